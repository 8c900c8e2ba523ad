namespace Dravik.Desktop;

/// <summary>Gets a run's picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Shows the frame if it differs from the last or the window lost its picture; false otherwise.</summary>
    bool Present(Run run, bool pictureLost);
}
