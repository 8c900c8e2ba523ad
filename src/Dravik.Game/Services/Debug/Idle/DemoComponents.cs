namespace Dravik.Game.Services;

// Components that a scene may hold, and that do nothing.
public sealed class InitDemo : Component;

public sealed class LoginDemo : Component;

public sealed class CaushAnCrash : Component
{
    public void CauseCrash() { }
}
