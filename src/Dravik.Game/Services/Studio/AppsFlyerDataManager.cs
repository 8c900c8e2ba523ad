/*
 * Keeps the key and app id handed to it and offers the attribution facts of the player, which are
 * empty strings. The fact properties read through one record built with the instance. Incoming
 * conversion data is logged or stored as text and does not reach that record.
 */
namespace Dravik.Game.Services;

public delegate void UserChannelDidConfirmed();

public readonly record struct AppsFlyerConversionInfo(
    string UserCategory, string AFChannel, string CampaignID, string MediaSource, string AFSiteId);

/// <summary>Where the player came from. No attribution service is attached, so every fact is empty.</summary>
public sealed class AppsFlyerDataManager : Singleton<AppsFlyerDataManager>
{
    public AppsFlyerConversionInfo conversionInfo { get; } = defaultConversionInfo();
    public string? AppsFlyerKey { get; private set; }
    public string? iOSAppId { get; private set; }
    public UserChannelDidConfirmed? CategoryChangedCallBack { get; set; }
    public UserChannelDidConfirmed? CategoryLoadedCallBack { get; set; }

    public string UserCategory => conversionInfo.UserCategory;
    public string AFChannel => conversionInfo.AFChannel;
    public string CampaignID => conversionInfo.CampaignID;
    public string MediaSource => conversionInfo.MediaSource;
    public string AFSiteId => conversionInfo.AFSiteId;

    public static AppsFlyerConversionInfo defaultConversionInfo() => new("", "", "", "", "");

    /// <summary>
    /// The argument is not read, so null, empty and filled text give the same empty record.
    /// </summary>
    public static AppsFlyerConversionInfo buildConversionInfo(string? conversionData) => defaultConversionInfo();

    public void populateConversionInfo() { }

    /// <summary>
    /// Null is accepted and replaces an earlier value. The parameter hides the property of the same
    /// name, hence the "this".
    /// </summary>
    public void ConfigureAppsFlyer(string? key, string? iOSAppId) => (AppsFlyerKey, this.iOSAppId) = (key, iOSAppId);

    public void onConversionDataReceived(string? conversionData) => Log.Info("Did Received Apps Flyer Data: " + conversionData);

    public void saveConversionData(string? conversionData)
    {
        // Null leaves the text stored earlier in place, while an empty string would replace it.
        if (conversionData == null)
            return;
        Log.Info("Did Save Conversion Data: " + conversionData);
        PlayerPrefs.SetString("unity_apps_flyer_conversion_data", conversionData);
        PlayerPrefs.Save();
    }
}
