namespace Runnel.DevTools;

/// <summary>The hidden debug console. A run of corner taps and the day's access code open its entries.</summary>
public sealed partial class CheatCode : Component
{
    private const float CORNER_SHARE = 0.2f;
    private const int TAPS_WHEN_TRUSTED = 3;
    private const int TAPS_TO_ASK_FOR_CODE = 8;

    /// <summary>The setting behind the access code.</summary>
    public required AccessCodeConfig accessCode;

    /// <summary>The corners in which taps count.</summary>
    public PositionActivate positionActivate = PositionActivate.TopRight | PositionActivate.BotLeft;

    /// <summary>The share of the screen's height that a notch takes, by which the layout moves down.</summary>
    public float topOffset;

    /// <summary>The console has been shown in this run.</summary>
    public bool haveOpenedCheatCode;

    private ShowCheatCodeState m_ShowCheatCodeState;
    private int m_TestIndex;
    private bool m_HaveInputPassword;

    /// <summary>Raised when the console comes out of hiding.</summary>
    public event Action? onCheatCodeOpen;

    /// <summary>Raised whenever it is told to hide.</summary>
    public event Action? onCheatCodeClose;

    /// <summary>Raised whenever a state is set, even the one that it was in.</summary>
    public event Action? onCheatCodeStateChange;

    /// <summary>What the console shows.</summary>
    public enum ShowCheatCodeState
    {
        Hide,
        ShowPasswordInput,
        ShowCheatCode,
    }

    /// <summary>The corners of the screen.</summary>
    [Flags]
    public enum PositionActivate
    {
        TopLeft = 1,
        TopRight = 2,
        BotLeft = 4,
        BotRight = 8,
    }

    /// <summary>What the console shows now.</summary>
    public ShowCheatCodeState showCheatCodeState => m_ShowCheatCodeState;

    /// <summary>Shows or hides the console. While it shows, the game's buttons do not react.</summary>
    public void SetCheatCodeState(ShowCheatCodeState state)
    {
        bool wasHidden = m_ShowCheatCodeState == ShowCheatCodeState.Hide;
        m_ShowCheatCodeState = state;
        onCheatCodeStateChange?.Invoke();
        if (state == ShowCheatCodeState.Hide)
        {
            Scene.Interface.IsInputEnabled = true;
            onCheatCodeClose?.Invoke();
        }
        else if (wasHidden)
        {
            haveOpenedCheatCode = true;
            Scene.Interface.IsInputEnabled = false;
            onCheatCodeOpen?.Invoke();
        }
    }

    /// <summary>The access code, which changes at each UTC midnight.</summary>
    public string GetOTPPassword() => accessCode.GetCode(DateOnly.FromDateTime(Time.UtcNow));

    protected override void OnFrame()
    {
        if (!Input.WasPointerReleased)
        {
            return;
        }

        if (!IsInActiveCorner(Input.PointerPosition))
        {
            m_TestIndex = 0;
            return;
        }

        bool isTrusted = m_HaveInputPassword || App.IsEditor;
        if (++m_TestIndex >= (isTrusted ? TAPS_WHEN_TRUSTED : TAPS_TO_ASK_FOR_CODE))
        {
            m_TestIndex = 0;
            SetCheatCodeState(isTrusted ? ShowCheatCodeState.ShowCheatCode : ShowCheatCodeState.ShowPasswordInput);
        }
        else if (!m_HaveInputPassword)
        {
            Hide();
        }
    }

    private void Hide() => SetCheatCodeState(ShowCheatCodeState.Hide);

    private bool IsInActiveCorner(Vector2 point)
    {
        Vector2 share = point / Screen.Size;
        PositionActivate side = share.X < CORNER_SHARE ? PositionActivate.TopLeft | PositionActivate.BotLeft
            : share.X > 1 - CORNER_SHARE ? PositionActivate.TopRight | PositionActivate.BotRight
            : default;
        PositionActivate end = share.Y < CORNER_SHARE ? PositionActivate.BotLeft | PositionActivate.BotRight
            : share.Y > 1 - CORNER_SHARE - topOffset ? PositionActivate.TopLeft | PositionActivate.TopRight
            : default;
        return (positionActivate & side & end) != default;
    }
}
