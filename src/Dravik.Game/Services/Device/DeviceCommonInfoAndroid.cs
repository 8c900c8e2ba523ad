/*
 * Answers device questions with constants, except for the advertising id, which it requests
 * through the given IAdvertisingId. StartFetch has to run first: both advertising id getters read
 * one field, which stays empty until the request's callback fills it.
 */
namespace Dravik.Game.Services;

/// <summary>The source of a game that stands alone: it knows little beyond the advertising id.</summary>
public sealed class DeviceCommonInfoAndroid(IAdvertisingId advertisingId) : IDeviceCommonInfo
{
    private string advertiseId = "";

    public void StartFetch(VelqaDeviceFetchResult? resultHanlder)
    {
        Log.Info("VelqaDeviceInfo will start fetch device id");
        var started = advertisingId.Request(id =>
        {
            Log.Info("VelqaDeviceInfo did fetch device id " + id);
            // Stored before the handler runs, so a handler that reads AdvertiseId gets the new id.
            advertiseId = id;
            resultHanlder?.Invoke(true);
        });
        // A request that cannot start is reported as false before StartFetch returns. True comes
        // only from the callback, so it means that the id has arrived, not that the request has
        // started.
        if (!started)
            resultHanlder?.Invoke(false);
    }

    public string? CountryCode() => null;
    public int TimeZone() => 0;
    public string? DeviceId() => null;
    public string? AdvertiseId() => advertiseId;
    public string? OriginalDeviceId() => null;
    public string? OriginalAdvertiseId() => advertiseId;
    public string? LocalizedModel() => "";
    public string? DeviceModel() => null;
    public string? OSTypeVersion() => null;
    public string? Platform() => "Android";
    public string? NewtworkConfig() => "";
    public string? Carrier() => null;
    public string? DeviceSavedUserName() => null;
    public string? LocalLanguageCode() => "CN";
    public void DeleteUserFromDevice() { }
    public string? IsVPN() => null;
    public string? MCCMNC() => null;
}
