namespace Runnel.Tests;

public sealed class ConsentTests
{
    private static ConsentController Gate => Scene.Find<ConsentController>()!;

    [Theory]
    [InlineData("applies", true)]
    [InlineData("unknown", true)]
    [InlineData("no key", true)]
    [InlineData("editor", true)]
    [InlineData("does not apply", false)]
    public void NothingStartsOrIsWrittenUntilConsentIsSettled(string situation, bool isAsked)
    {
        using var game = new GameDriver(new PlaySetup
        {
            HasConsent = false,
            IsEditor = situation == "editor",
            Prepare = assets =>
            {
                assets.Services.ApplovinConfig.android.appID = situation == "no key" ? " " : "key";
                HubRig.Ads.ConsentState = situation switch
                {
                    "applies" => ConsentState.Applies,
                    "unknown" => ConsentState.Unknown,
                    _ => ConsentState.DoesNotApply,
                };
            },
        });
        game.Wait(2);

        Assert.Equal(isAsked, Gate.panelConsent.IsActive);
        if (isAsked)
        {
            game.Host.SetInBackground(true);
            game.Host.SetInBackground(false);
            Assert.All(Directory.GetFiles(App.DataFolder), file => Assert.Equal(0, new FileInfo(file).Length));
            game.Click(Gate.btnAccept);
        }

        Assert.True(new Bot(game).WaitForRest());
        Assert.False(Gate.canvasConsent.IsActive);
        Assert.Contains(StoredConsent.IS_ACCEPT_CONSENT, Report.TextOf(Preferences.FILE_NAME));
    }

    [Fact]
    public void BothPrivacyButtonsOpenThePageThatShipsWithTheGame()
    {
        using var game = new GameDriver(new PlaySetup { HasConsent = false });

        game.Click(Gate.btnConsentURL);
        string page = Path.Combine(ContentFolder.Shipped.Root, "services", "privacy.html");
        Assert.True(Gate.txtWhere!.Owner.IsActive);
        Assert.Equal($"The privacy page is at\n{page}", Gate.txtWhere.Text);
        game.Click(Gate.btnAccept);
        game.Click(_BaseBehaviour.UI.ScreenInGame.btnSetting);
        game.Click(_BaseBehaviour.UI.popups.PopupSetting.btnPrivacy);

        Assert.Equal([page, page], ((HeadlessHost)game.Host).Opened.Select(address => address.LocalPath));
    }
}
