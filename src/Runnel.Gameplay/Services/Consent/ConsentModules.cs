namespace Runnel.Services;

/// <summary>Knows whether the player has consented, or need not be asked.</summary>
public interface IConsentService
{
    /// <summary>Answers true when the game may start without asking.</summary>
    void CheckConsent(Action<bool> answer);

    bool IsHaveConsent();

    void SetAcceptConsent();
}

/// <summary>Consent is one preference, whose presence is all that counts.</summary>
public abstract class StoredConsent : IConsentService
{
    public const string IS_ACCEPT_CONSENT = "IS_ACCEPT_CONSENT";

    public abstract void CheckConsent(Action<bool> answer);

    public bool IsHaveConsent() => Prefs.HasKey(IS_ACCEPT_CONSENT);

    public void SetAcceptConsent()
    {
        Prefs.SetInt(IS_ACCEPT_CONSENT, 1);
        Prefs.Save();
    }
}

/// <summary>The editor's consent service, which knows only the stored flag.</summary>
public sealed class ConsentMock : StoredConsent
{
    public override void CheckConsent(Action<bool> answer) => answer(IsHaveConsent());
}

/// <summary>Without the stored flag, asks the ad SDK whether consent applies to this player at all.</summary>
public sealed class ApplovinConsentModule : StoredConsent
{
    private readonly IAdMediation m_Sdk = Phone.Current.Ads;
    private AdsConfig? m_ApplovinConfig;
    private Action<bool>? m_OnConsentState;

    /// <summary>Gives the module the SDK's key.</summary>
    public ApplovinConsentModule Init(AdsConfig adsConfig)
    {
        m_ApplovinConfig = adsConfig;
        return this;
    }

    public override void CheckConsent(Action<bool> answer)
    {
        if (IsHaveConsent())
        {
            answer(true);
        }
        else if (m_ApplovinConfig?.GetRunningPlatform().appID is { Length: > 0 } key)
        {
            m_OnConsentState = answer;
            m_Sdk.Initialized += OnSdkInitialized;
            m_Sdk.Start(key);
        }
        else
        {
            Log.Error("The ad id is missing, so the ad SDK cannot be asked about consent");
            answer(false);
        }
    }

    private void OnSdkInitialized() => Phone.Current.Dispatcher.Post(() =>
    {
        m_Sdk.Initialized -= OnSdkInitialized;
        bool isExempt = m_Sdk.ConsentState == ConsentState.DoesNotApply;
        if (isExempt)
        {
            SetAcceptConsent();
        }

        m_OnConsentState?.Invoke(isExempt);
    });
}
