namespace Talefold.Platform.Scene;

/// <summary>
/// Behaviour attached to a scene object. The world calls the hooks: created (the first time the object is
/// active in the hierarchy), shown (each time it becomes active), started (before its first frame),
/// per frame (only while active), paused and quit.
/// </summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;

    public World World => Object.World ?? throw new InvalidOperationException($"'{Object.Name}' is not in a world.");

    internal bool Created;
    internal bool Started;

    public bool IsActive => Object.ActiveInHierarchy;

    public virtual void OnCreated() { }
    public virtual void OnShown() { }
    public virtual void OnHidden() { }
    public virtual void OnStarted() { }
    public virtual void OnUpdate() { }
    public virtual void OnPaused(bool paused) { }
    public virtual void OnQuit() { }

    /// <summary>Starts a routine owned by this component; it stops when the object is hidden.</summary>
    protected Time.Routine StartRoutine(System.Collections.IEnumerator routine) => World.StartRoutine(routine, this);
}
