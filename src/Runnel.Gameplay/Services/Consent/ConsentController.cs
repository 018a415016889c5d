namespace Runnel.Services;

/// <summary>Asks for the player's consent at the first start. Nothing else of the game runs until then.</summary>
public sealed class ConsentController : Component
{
    private const float SPINNER_DEGREES_PER_SECOND = 150;

    /// <summary>The whole consent screen.</summary>
    public required SceneObject canvasConsent;

    /// <summary>The spinner, shown while the ad SDK works out whether consent applies.</summary>
    public required SceneObject loadingObj;

    /// <summary>The question, with its two buttons.</summary>
    public required SceneObject panelConsent;

    public required Button btnConsentURL;
    public required Button btnAccept;

    /// <summary>Says where the privacy page is, for a system that has no program to show it.</summary>
    public Label? txtWhere;

    /// <summary>Runs the gate; <paramref name="onGetDone"/> runs once, when consent is stored.</summary>
    public void StartGetConsent(ServicesConfig config, Action onGetDone)
    {
        ShowPanel(false);
        canvasConsent.SetActive(true);
        IConsentService service =
            App.IsEditor ? new ConsentMock() : new ApplovinConsentModule().Init(config.ApplovinConfig);
        service.CheckConsent(hasConsent =>
        {
            if (hasConsent)
            {
                Accept();
                return;
            }

            ShowPanel(true);
            btnConsentURL.RemoveListeners();
            btnConsentURL.Clicked += () =>
            {
                if (txtWhere is not null && PrivacyPage.Open(config) is { } page)
                {
                    WhereLine.Show(txtWhere, PrivacyPage.WHERE_LEAD, PrivacyPage.PlaceOf(page));
                    txtWhere.Owner.SetActive(true);
                }
            };
            btnAccept.RemoveListeners();
            btnAccept.Clicked += Accept;
        });

        void Accept()
        {
            service.SetAcceptConsent();
            canvasConsent.SetActive(false);
            onGetDone();
        }
    }

    protected override void OnFrame()
    {
        if (loadingObj.IsActive)
        {
            loadingObj.Rotate(new Vector3(0, 0, -SPINNER_DEGREES_PER_SECOND * Time.UnscaledDelta));

            // The hub, which fetches the SDKs' answers later on, is still behind this gate.
            Phone.Current.Dispatcher.RunQueued();
        }
    }

    private void ShowPanel(bool isShown)
    {
        panelConsent.SetActive(isShown);
        loadingObj.SetActive(!isShown);
    }
}
