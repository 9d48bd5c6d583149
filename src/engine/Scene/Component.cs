namespace Velmo.Engine;

/// <summary>Behaviour attached to a scene object. What a callback throws goes to the log.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>Removes this component and leaves its scene object.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Log.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>Called as the component is added.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    /// <summary>Called when the window is minimised and when it comes back.</summary>
    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>
    /// Called when quitting or being put aside has waited a moment for the disk, and again when that wait is over. The
    /// frames drawn in between show what the components showed then; no step runs between them.
    /// </summary>
    protected internal virtual void OnWaitForDisk(bool isWaiting) { }

    /// <summary>Called before each frame drawn while the program waits for the disk, as no step runs then.</summary>
    protected internal virtual void OnWaitingFrame() { }

    /// <summary>
    /// Called when a wait for the disk has lasted long enough with a quit asked for, and again when that is over: the
    /// component that puts the question to the player answers it with <see cref="App.QuitWithoutWaiting"/> or
    /// <see cref="App.KeepWaiting"/>. The taps of the frames in between reach the interface.
    /// </summary>
    protected internal virtual void OnQuitWhileWaiting(bool isAsking) { }

    protected virtual void OnDestroy() { }
}
