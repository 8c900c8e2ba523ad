/*
 * Names the sprites of the common atlas so that screens need not spell out paths. Each property
 * passes its sprite's name to Common, which puts the atlas folder before it and asks Sprite.At on
 * each access; nothing is cached in this class. The atlas is also on the preload list in
 * PrefabPreloadUtils, so it is warmed up with the loading view.
 */
namespace Dravik.Game.Frame;

/// <summary>The shared sprites: white strokes to be tinted, then a few pictures in their own colours.</summary>
public static class Icon
{
    public static Sprite Back => Common("icon_back");

    public static Sprite Next => Common("icon_next");

    public static Sprite Home => Common("icon_home");

    public static Sprite Close => Common("icon_close");

    public static Sprite Settings => Common("icon_settings");

    public static Sprite Tasks => Common("icon_tasks");

    public static Sprite Calendar => Common("icon_calendar");

    public static Sprite Undo => Common("icon_undo");

    public static Sprite Redo => Common("icon_redo");

    public static Sprite Restart => Common("icon_restart");

    public static Sprite Hint => Common("icon_hint");

    public static Sprite Plus => Common("icon_plus");

    public static Sprite Check => Common("icon_check");

    public static Sprite Play => Common("icon_play");

    public static Sprite Pause => Common("icon_pause");

    public static Sprite Skip => Common("icon_skip");

    public static Sprite StepForward => Common("icon_step_forward");

    public static Sprite StepBack => Common("icon_step_back");

    public static Sprite Video => Common("icon_video");

    public static Sprite Clock => Common("icon_clock");

    public static Sprite Lock => Common("icon_lock");

    /// <summary>
    /// From here on the names drop the "icon_" prefix: these pictures bring their own colours and
    /// are not meant for tinting.
    /// </summary>
    public static Sprite Coin => Common("coin");

    public static Sprite Star => Common("star");

    public static Sprite Tree => Common("tree");

    public static Sprite Cloud => Common("cloud");

    /// <summary>A pointing hand whose tip is near its top left corner.</summary>
    public static Sprite Finger => Common("finger");

    /// <summary>
    /// Back, for example, becomes "Atlas/Common/icon_back". The name is a plain string that the
    /// compiler cannot check, so renaming a picture in the atlas means changing it here as well.
    /// </summary>
    private static Sprite Common(string name) => Sprite.At("Atlas/Common/" + name);
}
