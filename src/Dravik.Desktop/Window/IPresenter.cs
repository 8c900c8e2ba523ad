namespace Dravik.Desktop;

/// <summary>Gets a run's picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Draws and shows the frame if it differs from the last, or if the window lost its picture. False when it did not.</summary>
    bool Present(Run run, bool pictureLost);
}
