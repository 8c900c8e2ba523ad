/*
 * Synthesises the game's sounds and writes each as a WAV file into the content folder. Recipes
 * builds every Track up front, then the command turns them one by one into clips, saves them and
 * prints their lengths. ToClip scales a track to the peak given to its constructor, so that number
 * sets the loudness, while the levels inside a recipe only balance its sounds against each other.
 */
using System.CommandLine;

namespace Dravik.Tools.Sounds;

internal sealed class SoundsCommand : IToolCommand
{
    public Command Create()
    {
        var content = new ContentOption();
        var sounds = new Command("sounds", "Synthesises the files of content/Sounds") { content };
        sounds.SetAction(result =>
        {
            foreach (var (name, track) in Recipes())
            {
                // A recipe needs at least one audible sound, since ToClip divides by the loudest
                // sample. Button_Click lasts its note's 0.07 s plus Pop's release of 0.02 s, so
                // 0.09 s is printed.
                var clip = track.ToClip(name);
                content.Folder(result).Write($"Sounds/{name}.wav", clip.ToWav());
                Console.WriteLine($"{name} {clip.Seconds:0.00} s");
            }
        });
        return sounds;
    }

    /// <summary>
    /// The key becomes the file name, and a key entered twice would keep only the later track.
    /// </summary>
    private static Dictionary<string, Track> Recipes() => new()
    {
        ["Dravik_BGM"] = Music.Loop(),
        ["Button_Click"] = new Track(0.35).Note(Voice.Pop, 0, 74, 0.07, slide: 6),
        ["Stage_Slide"] = new Track(0.25).Whoosh(0, 0.26, 0.2, 3).Note(Voice.Marimba, 0.12, 79, 0.14, 0.2),
        ["Car_Move"] = new Track(0.35).Whoosh(0, 0.16, 0.07, 2.5).Note(Voice.Pop, 0.04, 55, 0.12, slide: -5),
        ["Dravik_CarHorn"] = new Track(0.25).Notes(Voice.Horn, 0, 0, 0.1, 1, 67, 71).Notes(Voice.Horn, 0.19, 0, 0.22, 1, 67, 71),
        ["Dravik_Game_Start"] = new Track(0.38).Notes(Voice.Marimba, 0, 0.11, 0.3, 1, 67, 72, 76)
            .Notes(Voice.Bell, 0.33, 0, 0.8, 0.6, 72, 79),
        ["LuckDraw_scroll"] = new Track(0.22).Note(Voice.Pop, 0, 86, 0.03),
        ["LuckDraw_get_coinsReward"] = Fanfare().Notes(Voice.Bell, 0.5, 0.06, 0.4, 0.3, 91, 96, 100, 96),
        ["click_success"] = new Track(0.33).Notes(Voice.Marimba, 0, 0.07, 0.16, 1, 76, 81),
        ["click_failed"] = new Track(0.33).Notes(Voice.Marimba, 0, 0.11, 0.2, 1, 60, 56),
        ["lover_connect"] = new Track(0.35).Notes(Voice.Bell, 0, 0.12, 0.6, 1, 79, 84),
        ["game_success"] = Fanfare().Note(Voice.Bass, 0.4, 48, 0.8),
        ["get_reward_coins"] = new Track(0.33).Notes(Voice.Bell, 0, 0.07, 0.3, 1, 83, 88, 83, 88, 95),
        ["reward_appear"] = new Track(0.33).Whoosh(0, 0.3, 0.25, 1).Notes(Voice.Bell, 0.05, 0.05, 0.5, 0.7, 72, 76, 79, 84, 88),
        ["reward_fly"] = new Track(0.3).Whoosh(0, 0.4, 0.15, 2).Note(Voice.Marimba, 0, 72, 0.3, 0.6, slide: 12),
    };

    /// <summary>
    /// Returns a new track on each call, because Note and Notes mix into the track they are called
    /// on; a shared one would carry one recipe's additions into the next. The closing bells enter
    /// at 0.4 s, just where game_success adds its bass.
    /// </summary>
    private static Track Fanfare() =>
        new Track(0.42).Notes(Voice.Marimba, 0, 0.1, 0.3, 1, 72, 76, 79, 84)
            .Notes(Voice.Bell, 0.4, 0.01, 0.9, 0.5, 76, 79, 84, 88);
}
