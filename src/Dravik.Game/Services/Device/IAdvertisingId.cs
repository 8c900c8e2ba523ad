namespace Dravik.Game.Services;

public interface IAdvertisingId
{
    /// <summary>Asks for the id, which arrives later; false when the request cannot start.</summary>
    bool Request(Action<string> arrived);
}

/// <summary>A desktop has no advertising id.</summary>
public sealed class NoAdvertisingId : IAdvertisingId
{
    public bool Request(Action<string> arrived) => false;
}
