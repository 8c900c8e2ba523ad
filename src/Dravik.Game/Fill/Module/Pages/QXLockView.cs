/*
 * Tells the player which level must be finished first: Build makes the dialog with an empty
 * sentence, and ConfigLockModel fills in the titles of the locked level and the one before it.
 */
namespace Dravik.Game.Fill;

public sealed record QXLockModel(int LevelIndex, int MaxPlayingStage = 0);

/// <summary>The panel for a locked page. Every level is open in this app, so no page places it.</summary>
public sealed class QXLockView : Component
{
    public required Text ContentText;

    public QXLockModel? lockModel { get; private set; }

    public void ConfigLockModel(QXLockModel model)
    {
        lockModel = model;
        var catalogue = QXGameLevelDataManager.Instance;
        // LevelIndex 3 fetches the titles of levels 3 and 2, so the sentence only makes sense for
        // a level that has a predecessor.
        var (locked, previous) = (catalogue.LevelTitle(model.LevelIndex), catalogue.LevelTitle(model.LevelIndex - 1));
        ContentText.Value = $"To try {locked} you must \nfinish all levels on {previous}.";
    }

    /// <summary>
    /// There is no waiting: the callback, if given, has run by the time this returns.
    /// </summary>
    public void AnimateUnlocking(Action? complete) => complete?.Invoke();

    public void UnlockChapter() { }

    [View(QXViewConst.GameLock)]
    internal static Node Build()
    {
        var dialog = Kit.Dialog("LOCKED", ModuleArt.Tone, 284);
        dialog.Panel.Add(ModuleArt.Showcase("showcase", ModuleArt.Sprite("qx_lock")).Top(54));
        var text = dialog.Panel.Add(Kit.Sentence("ContentText", "", 290, 48).Top(210));
        return dialog.Root.With(new QXLockView { ContentText = text });
    }
}
