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
        // Where the game is checked out decides whether the path is cut, and where its lines break.
        ShownPath.AssertShows(Gate.txtWhere, PrivacyPage.WHERE_LEAD, page);
        game.Click(Gate.btnAccept);
        game.Click(_BaseBehaviour.UI.ScreenInGame.btnSetting);
        game.Click(_BaseBehaviour.UI.popups.PopupSetting.btnPrivacy);

        Assert.Equal([page, page], ((HeadlessHost)game.Host).Opened.Select(address => address.LocalPath));
    }

    // Paths of 200 characters, as a game unpacked deep in a player's folders has them: each line that says where a
    // page or the mail is keeps the size of the smallest text of its card, is cut in its middle with its file's name
    // whole, and the whole path goes to the log. Folders may be named with any letters, and like tags.
    [Theory]
    [InlineData("a-folder-of-the-player")]
    [InlineData("Mes jeux d'Été 2027 $HOME [1] <b>")]
    [InlineData("<size=200>dossier (2)</size>")]
    public void APathTooLongForItsCardIsCutInItsMiddleAndReadAtTheSizeOfTheCardsOtherTexts(string folder)
    {
        const int LENGTH = 200;
        const string PAGE = "services/privacy.html";
        using var data = new TemporaryFolder();
        string mailFolder =
            data.File(Deep(folder, LENGTH - data.Path.Length - DraftFileComposer.FILE_NAME.Length - 2));
        Directory.CreateDirectory(mailFolder);
        using var content = new ContentCopy(Deep(folder, LENGTH - data.Path.Length - PAGE.Length - 2));
        string page = Path.Combine(content.Folder.Root, PAGE);
        string mail = Path.Combine(mailFolder, DraftFileComposer.FILE_NAME);
        Assert.Equal((LENGTH, LENGTH), (page.Length, mail.Length));
        using var game =
            new GameDriver(new PlaySetup { HasConsent = false, Content = content.Folder, DataFolder = mailFolder });
        var logged = new List<string>();
        Log.Written += entry => logged.Add(entry.Message);

        game.Click(Gate.btnConsentURL);
        AssertReadable(Gate.txtWhere!, Gate.panelConsent, page);
        game.Click(Gate.btnAccept);
        PopupSetting settings = _BaseBehaviour.UI.popups.PopupSetting;
        game.Click(_BaseBehaviour.UI.ScreenInGame.btnSetting);
        game.Click(settings.btnPrivacy);
        AssertReadable(settings.txtWhere!, settings.mainPanel, page);
        game.Click(settings.btnFeedback);
        AssertReadable(settings.txtWhere!, settings.mainPanel, mail, "Your mail to us is ready in");

        void AssertReadable(Label where, SceneObject card, string path, string lead = PrivacyPage.WHERE_LEAD)
        {
            float smallest = card.FindAllInChildren<Label>().Where(other => other != where).Min(text => text.FontSize);
            Assert.True(where.FontSize >= smallest && where.Fits(where.Text), $"'{where.Text}' is drawn smaller");
            Assert.NotNull(ShownPath.AssertShows(where, lead, path));
            Assert.Contains(logged, message => message.EndsWith(" " + path, StringComparison.Ordinal));
        }
    }

    /// <summary>Folders of a name under one another, a path of a length whose last folder has the name whole.</summary>
    private static string Deep(string folder, int length)
    {
        string path = string.Concat(Enumerable.Repeat("/" + folder, (length / 10) + 1))[^length..];
        return path.StartsWith('/') ? "x" + path[1..] : path;
    }
}
