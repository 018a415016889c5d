using System.Text.Json;

namespace Runnel.Services;

/// <summary>Where in the world the player is. Each text is empty until a request has succeeded.</summary>
public interface IUserLocation
{
    /// <summary>Asks, and answers whether that succeeded. A failure leaves what was known before.</summary>
    void RequestInfo(Action<bool> answer);

    /// <summary>The public IP address.</summary>
    string GetAddressInfo();

    string GetCountryName();

    string GetCountryCode();

    string GetRegion();

    /// <summary>Whether the European data-protection rules apply.</summary>
    bool IsRegionGDPR();

    bool IsHasInfo();
}

/// <summary>Finds the player's country by asking a public service about their IP address.</summary>
public sealed class UserLocationIP(Component runner, IJsonService json, string requestUrl) : IUserLocation
{
    private const string GDPR = "gdpr";

    /// <summary>The two-letter country codes of each region. A country in two regions belongs to the first.</summary>
    private static readonly (string Name, string Codes)[] s_RegionDB =
    [
        (GDPR, "ch ee cz at ie gr nl pt lv lt lu es it ro pl be fr bg dk hr de hu fi cy sk mt si se gb"),
        ("europe", "va ch ad ee is am al cz ge at ie gi gr nl pt no lv lt lu es it ro pl be fr bg dk hr de "
            + "hu ba fi by fo mc cy mk sk mt si sm se gb"),
        ("oceania", "ck pw tv nr ki mh nu to nz au vu sb ws fj fm"),
        ("africa", "gw zm ci eh gq eg cg cf ao ga et gn gm zw cv gh rw tz cm na ne ng tn lr ls tg td er ly "
            + "bf dj sl bi bj za bw dz sz mg ma ke ml km st mu mw so sn mr sc ug sd mz"),
        ("asia", "mn cn af am vn ge in az id ru la tw tr lk tm tj pg th np pk ph bd ua bn jp bt hk kg uz "
            + "mm sg mo kh kr mv kz my"),
        ("north america", "gt ag vg ai vi ca gd aw cr cu pr ni tt gp pa do dm bb ht jm hn bs bz sx sv us mq ms ky mx"),
        ("south america", "gs py co ve cl sr bo ec gf ar gy br pe uy fk"),
        ("middle east", "om lb iq ye ir bh sy qa jo kw il ae sa"),
    ];

    private CountryInfoIP? m_Info;

    public void RequestInfo(Action<bool> answer) => runner.StartRoutine(IE_RequestInfo(answer));

    public string GetAddressInfo() => m_Info?.ipAddress ?? "";

    public string GetCountryName() => m_Info?.countryName ?? "";

    public string GetCountryCode() => m_Info?.countryCode ?? "";

    public string GetRegion()
    {
        string code = GetCountryCode().ToLowerInvariant();
        return Array.Find(s_RegionDB, region => region.Codes.Split(' ').Contains(code)).Name ?? "";
    }

    public bool IsRegionGDPR() => App.IsEditor || GetRegion() == GDPR;

    public bool IsHasInfo() => m_Info is not null;

    private IEnumerator<Wait> IE_RequestInfo(Action<bool> answer)
    {
        Task<HttpAnswer> request = Phone.Current.Http.Send(new HttpRequest(requestUrl));
        yield return Wait.For(request);
        CountryInfoIP? info = Read(request.Result);
        m_Info = info ?? m_Info;
        answer(info is not null);
    }

    private CountryInfoIP? Read(HttpAnswer answer)
    {
        if (answer.Error is { } error)
        {
            Log.Info("Error get location info: " + error);
            return null;
        }

        Log.Info(answer.Body);
        try
        {
            return json.FromJson<CountryInfoIP>(answer.Body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The service's answer. The names are its JSON keys.</summary>
    public sealed class CountryInfoIP
    {
        public string? ipAddress = "";
        public string? countryCode = "";
        public string? countryName = "";
        public string? region = "";
    }
}
