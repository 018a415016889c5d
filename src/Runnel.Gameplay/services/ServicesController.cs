/*
 * Creates the JSON service and the two stores on demand: the first read of a property builds its
 * module and later reads return the same one. Both stores share the one Json.
 */
namespace Runnel.Services;

/// <summary>The one place through which the game reaches everything that is not game logic.</summary>
public sealed partial class ServicesController : Component, IController, IEventBehaviour
{
    public required ServicesConfig config;

    public IJsonService Json => field ??= new FullJsonModule();

    public IDataService DataNormal => field ??= new PlayerPrefsModule(Json);

    public SecurePlayerPrefsModule DataSecure => field ??= BindSecureStore();

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Owner.IsActiveSelf;

    /// <summary>Flushes both stores.</summary>
    public void SaveData()
    {
        // Reading the properties creates a store that nothing has used yet.
        DataNormal.Save();
        DataSecure.Save();
    }

    private SecurePlayerPrefsModule BindSecureStore()
    {
        // The settings go in before any secure module is constructed.
        SecurityPlayerPrefs.Init(config.secureStore);
        return App.IsEditor ? new SecurePlayerPrefsUtilModule(Json) : new SecurePlayerPrefsModule(Json);
    }
}
