/*
 * Keeps the server API's base info in the current run, behind a static property.
 */
using Dravik.Game.Services;

namespace VelqaClient;

public sealed class Client
{
    private VelqaAPIBaseInfo info;

    public static VelqaAPIBaseInfo baseInfo
    {
        get => Run.Current.Get<Client>().info;
        set => Run.Current.Get<Client>().info = value;
    }
}
