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

    protected virtual void OnDestroy() { }
}
