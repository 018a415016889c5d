using System.Diagnostics.CodeAnalysis;

namespace Runnel.Tests;

/// <summary>The services hub alone on a bus, with the shipped settings and the phone's stand-ins.</summary>
internal sealed class HubRig : IDisposable
{
    private readonly Action<ServicesConfig>? m_Prepare;

    /// <param name="prepare">Runs before each start, to change settings, preferences or the stand-ins.</param>
    public HubRig(Action<ServicesConfig>? prepare = null, bool isEditor = false)
    {
        m_Prepare = prepare;
        Host = new BareHost(isEditor);
        Start();
    }

    public static SampleAds Ads => (SampleAds)Phone.Current.Ads;

    public static ServiceData Record => Pool.Get<ServiceData>();

    public BareHost Host { get; }

    public ServicesController Hub { get; private set; }

    /// <summary>The events of the bus, in order.</summary>
    public List<string> Heard { get; } = [];

    public IEnumerable<string> Messages => Host.Logged.Select(entry => entry.Message);

    /// <summary>Runs enough frames for the SDKs to answer.</summary>
    public void Settle() => Host.Step(20);

    public void Restart(Action? meanwhile = null)
    {
        Host.Restart(meanwhile);
        Start();
    }

    /// <summary>Watches the card that is open for some seconds, and closes it with a tap.</summary>
    public void CloseCard(float afterSeconds = 0)
    {
        Host.Step(1 + (int)(afterSeconds * 10), 0.1f);
        Vector2 button = Canvas.ScreenPositionOf(Scene.Find<SampleCard>()!.CloseButton.Owner);
        Input.PostPress(button);
        Input.PostRelease(button);
        Settle();
    }

    public void Dispose() => Host.Dispose();

    [MemberNotNull(nameof(Hub))]
    private void Start()
    {
        ServicesConfig config = ServicesContent.Read(ContentFolder.Shipped);
        m_Prepare?.Invoke(config);
        var bus = new SceneObject("Event bus");
        bus.Add(new EventController());
        Hub = bus.AddChild("Hub").Add(new ServicesController { config = config });
        bus.AddChild("Listener").Add(new Listener { Heard = Heard });
        Scene.Load(() => bus);
    }

    private sealed class Listener : BaseController<Listener>, IEventListener
    {
        public required List<string> Heard { get; init; }

        public void OnEventRaise(string gameEvent, EventParam param) => Heard.Add(gameEvent);
    }
}
