using System.CommandLine;

namespace Dravik.Tools.Shots;

/// <summary>Plays its way to some views and has the camera take each.</summary>
public interface IShotTour
{
    void Run(Camera camera);
}

public sealed class Camera(string folder, GameOptions options)
{
    /// <summary>Start each game from these; they hold the size that was asked for.</summary>
    public GameOptions Options { get; } = options;

    /// <summary>Saves the screen, by default under the top view's name. It fails once a fault was logged.</summary>
    public void Take(TestGame game, string? name = null)
    {
        var path = Path.Combine(folder, (name ?? game.TopView) + ".png");
        game.Screen.SavePng(path);
        Console.WriteLine(path);
        if (!game.Platform.Faults.IsEmpty)
            throw new InvalidOperationException(string.Join('\n', game.Platform.Faults.Distinct()));
    }
}

internal sealed class ShotsCommand : IToolCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var size = new SizeOption();
        var only = new OnlyOption();
        var shots = new Command("shots", "Plays its way to every view and saves a picture of each") { folder, size, only };
        shots.SetAction(result =>
        {
            var directory = result.GetRequiredValue(folder);
            directory.Create();
            var camera = new Camera(directory.FullName, new GameOptions { Size = size.Value(result) });
            return only.RunEach<IShotTour>(result, tour => tour.Run(camera));
        });
        return shots;
    }
}
