/*
 * Merges the JSON files of the services into one ServicesConfig and refuses values that parse but
 * make no sense. Read loads the main file first, hangs the folder path, the A/B tests and the
 * event table on the same object, and only then checks it, so a caller gets either a config that
 * passed or a StartupException. The interstitial delay is read on its own. BuildWhiteBanner
 * touches no file: it makes the object that GameAssets registers under BannerAds.RESOURCE.
 */
using System.Text;

namespace Runnel.Scenes;

/// <summary>Reads content/services.</summary>
public static class ServicesContent
{
    public const string EVENTS_FILE = "services/events.json";

    private const string SETTINGS_FILE = "services/services.json";
    private const string AB_TESTS_FILE = "services/ab-tests.json";
    private const string DELAY_FILE = "services/interstitial-delay.json";
    private const int SUPPORT_KEY_LENGTH = 32;

    /// <summary>The settings of the services, with the event table and the A/B tests.</summary>
    public static ServicesConfig Read(ContentFolder content)
    {
        ServicesConfig config = content.Read<ServicesConfig>(SETTINGS_FILE);
        // Filled in before the checks, since the one on the privacy policy hands over the whole
        // config.
        config.contentFolder = content.Root;
        config.abTestConfigs = content.Read<ABTestConfig[]>(AB_TESTS_FILE);
        config.adjustEventConfig = content.Read<AdjustAnalyticEventConfig>(EVENTS_FILE);

        // ASCII text has one byte for each character, so a key that passes also encodes to exactly
        // 32 bytes in UTF-8.
        Require(
            config.supportLogKey.Length == SUPPORT_KEY_LENGTH && Ascii.IsValid(config.supportLogKey),
            SETTINGS_FILE, "supportLogKey", $"must be {SUPPORT_KEY_LENGTH} ASCII characters");
        // A blank policy passes; only a filled one has to yield an address.
        Require(
            string.IsNullOrWhiteSpace(config.privacyPolicy) || PrivacyPage.GetAddress(config) is not null,
            SETTINGS_FILE, "privacyPolicy", "must be an http or https address, or an .html file in the content folder");
        // The serializer's nullable checks do not reach the elements of an array or list, so a
        // null element has to be caught here.
        Require(config.abTestConfigs.All(test => test is not null), AB_TESTS_FILE, "$", "holds a null");
        Require(config.adjustEventConfig.listData.All(row => row is not null), EVENTS_FILE, "listData", "holds a null");
        Require(
            config.adjustEventConfig.AreMilestonesPositive(),
            EVENTS_FILE, "gameEvent", "the number of a revenue milestone must be above 0");
        return config;
    }

    /// <summary>The steps of the dynamic interstitial delay.</summary>
    public static InterDelayConfig ReadInterDelay(ContentFolder content) => content.Read<InterDelayConfig>(DELAY_FILE);

    /// <summary>The template of the white strip under the banner, with no height until the hub gives it one.</summary>
    public static SceneObject BuildWhiteBanner()
    {
        SceneObject canvas = Canvas.Create(BannerAds.RESOURCE).Owner;
        SceneObject strip = canvas.AddChild("Strip", new Vector3(0, -Screen.HEIGHT / 2f, 0));
        strip.Add(new Image { Size = new Vector2(Screen.WIDTH, 0) });
        strip.Add(new BannerAds());
        return canvas;
    }

    private static void Require(bool isMet, string file, string field, string problem)
    {
        if (!isMet)
        {
            throw ContentFolder.Fault(file, field, problem);
        }
    }
}
