namespace Dravik.Game.Hub;

/// <summary>The login of a game that starts without a native host. This game has no login, so nothing sets it going.</summary>
public sealed class VelqaAppLaunchControl : Singleton<VelqaAppLaunchControl>
{
    public event Action? LoginSuccess;

    public event Action? ReLoginSuccessOnChannelChanged;

    public event Action? LoginFailed;

    public void StartLaunch(object? tracker) { }

    public void registerAppsFlyerCallback() { }

    public void login() { }

    public void loginSucceed() => LoginSuccess?.Invoke();

    public void loginFailed() => LoginFailed?.Invoke();

    public void relogin() => Log.Info("will relogin");

    public void reloginSucceed() => ReLoginSuccessOnChannelChanged?.Invoke();
}
