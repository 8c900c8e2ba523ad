/*
 * Keeps the current user in memory and in PlayerPrefs, and tells observers when it changes. Host
 * messages arrive as JSON at setUser or userCardClaimed, once the receivers are registered, and
 * both go through ReloadUser, which checks, swaps, saves and notifies. Without a readable saved
 * user, a local one without an id stands in, so currentUser is not null.
 */
using System.Text.Json;

namespace Dravik.Game.Services;

/// <summary>The current user: the one that the native host sent last, in this run or an earlier one.</summary>
public sealed class VelqaUserInfoCache : Singleton<VelqaUserInfoCache>
{
    public const string VelqaMessageSetUser = "set_user";
    public const string VelqaMessageUserCardClaimed = "user_card_claimed";
    public const string UNITY_LOCAL_SAVED_USER_INFO_KEY = "unity_local_user_info";

    private Action? userFirstLoadedObservers;
    private Action? userReLoadedObservers;
    private Action? coinsChangedObservers;
    private Action? userClaimCardObservers;

    /// <summary>
    /// Read from PlayerPrefs while the instance is being built, so the preferences must be usable
    /// before the first access.
    /// </summary>
    public VelqaUser currentUser { get; private set; } = findLocalUser();

    public VelqaUser CurrentUser => currentUser;

    /// <summary>In milliseconds; -1 until known.</summary>
    public long ServerTimeUponFirstLogin { get; private set; } = -1;

    public void RegisterAsAnObserveToReceiveNativeUser()
    {
        MessageConnectUnityClient.Instance.AddMessageReceiver(VelqaMessageSetUser, setUser);
        MessageConnectUnityClient.Instance.AddMessageReceiver(VelqaMessageUserCardClaimed, userCardClaimed);
    }

    public string setUser(string? userJson)
    {
        Log.Info("Did Set User " + Secrets.Mask(userJson));
        // A time of -1 fails the test for a positive time, so a host message leaves
        // ServerTimeUponFirstLogin alone. Unreadable JSON changes nothing, yet the reply is the
        // same.
        ReloadUser(ReadHostUser(userJson), -1);
        return "complete";
    }

    public string userCardClaimed(string? userJson)
    {
        Log.Info("Did Claim card, User " + Secrets.Mask(userJson));
        // Claim observers come after the observers that ReloadUser calls, so they already see the
        // new user. A refused user does not reach them.
        if (ReloadUser(ReadHostUser(userJson), -1))
            userClaimCardObservers?.Invoke();
        return "complete";
    }

    /// <summary>Makes a user the current one and saves it. A user without an id is refused, which gives false.</summary>
    public bool ReloadUser(VelqaUser? user, long serverTime)
    {
        // The first time of at least 1 wins and later ones are ignored. This comes before the id
        // check, so even a refused user can bring the time.
        if (serverTime >= 1 && ServerTimeUponFirstLogin < 0)
            ServerTimeUponFirstLogin = serverTime;
        if (string.IsNullOrEmpty(user?.user_id))
            return false;

        // Both values are taken before the swap, or the new user would be compared with itself.
        // Going from 100 to 150 coins calls the coin observers; a first user with 0 coins, after a
        // local one with 0, does not.
        var (previousId, previousCoins) = (currentUser.user_id, currentUser.coins);
        currentUser = user;
        PlayerPrefs.SetString(UNITY_LOCAL_SAVED_USER_INFO_KEY, JsonSerializer.Serialize(user, ServicesJson.Default.VelqaUser));
        if (string.IsNullOrEmpty(previousId))
            userFirstLoadedObservers?.Invoke();
        userReLoadedObservers?.Invoke();
        if (user.coins != previousCoins)
            coinsChangedObservers?.Invoke();
        return true;
    }

    /// <summary>Takes over only the coins of a user, without saving.</summary>
    public void UpdateCoinsInfo(VelqaUser? user)
    {
        if (user == null || user.coins == currentUser.coins)
            return;
        // Changes the current object in place, so the saved copy keeps the old count until a later
        // ReloadUser.
        currentUser.coins = user.coins;
        coinsChangedObservers?.Invoke();
    }

    public void DeleteUserFromDevice()
    {
        PlayerPrefs.DeleteKey(UNITY_LOCAL_SAVED_USER_INFO_KEY);
        PlayerPrefs.Save();
        VelqaDeviceCommonInfoFetcher.DeleteUserFromDevice();
        // The saved key must be gone by now, or the deleted user would be loaded again. Observers
        // are not called, and the next accepted user counts as first loaded if this one has no id.
        currentUser = findLocalUser();
    }

    public void AddUserFirstLoadedObserver(Action observer) => userFirstLoadedObservers += observer;

    public void RemoveUserFirstLoadedObserver(Action observer) => userFirstLoadedObservers -= observer;

    public void AddUserReLoadedObservers(Action observer) => userReLoadedObservers += observer;

    public void RemoveUserReLoadedObservers(Action observer) => userReLoadedObservers -= observer;

    public void AddCoinsChangedObserver(Action observer) => coinsChangedObservers += observer;

    public void RemoveCoinsChangedObserver(Action observer) => coinsChangedObservers -= observer;

    public void AddUserClaimCardObservers(Action observer) => userClaimCardObservers += observer;

    public void RemoveUserClaimCardObservers(Action observer) => userClaimCardObservers -= observer;

    private static VelqaUser? ReadHostUser(string? json) =>
        JsonText.ReadOrLog(json, ServicesJson.Default.VelqaUser, "The host's user is ignored: ");

    private static VelqaUser findLocalUser()
    {
        var user = fetchLocalSavedUser() ?? new VelqaUser { country_code = VelqaDeviceCommonInfoFetcher.CountryCode() };
        // Fills in a name only when it is null; an empty saved name stays.
        user.name ??= VelqaDeviceCommonInfoFetcher.DeviceSavedUserName();
        return user;
    }

    private static VelqaUser? fetchLocalSavedUser() =>
        PlayerPrefs.GetString(UNITY_LOCAL_SAVED_USER_INFO_KEY) is { Length: > 0 } saved
            ? JsonText.ReadOrLog(saved, ServicesJson.Default.VelqaUser, "deserilize local user info exception ")
            : null;
}
