namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// A piece of behaviour or data attached to a <see cref="SceneObject"/>.
/// </summary>
/// <remarks>
/// Lifecycle, as the engine drives it (one thread, no exceptions):
/// <list type="number">
/// <item><see cref="Awake"/>: once, when the component comes alive. For a loaded scene, every
/// component of the scene is awake before any of them starts; for <see cref="World.Instantiate"/>,
/// the copies wake at once, before Instantiate returns.</item>
/// <item><see cref="Start"/>: once, before the first frame in which the object is active. A loaded
/// scene's components start right after the scene has woken, before it is first drawn.</item>
/// <item><see cref="Update"/>: every frame while the object is active in the hierarchy.</item>
/// </list>
/// Public fields and public settable properties are configuration: <see cref="World.Instantiate"/>
/// copies them under its copy contract.
/// </remarks>
public abstract class Component : EngineObject
{
    private SceneObject? _sceneObject;
    private ComponentType? _table;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The world the component's object lives in.</summary>
    public World World => SceneObject.World;

    /// <summary>True once the component's object is destroyed, or while it is attached to none.</summary>
    public override bool IsDestroyed => _sceneObject is null || _sceneObject.IsDestroyed;

    /// <summary>This component's type as the build describes it: its factory, calls by name and copy code.</summary>
    internal ComponentType Table => TableIfAny ?? ComponentTypes.Of(GetType());

    /// <summary>Whether the type has an Update of its own; a type without a table is taken to have one.</summary>
    internal bool UpdatesEachFrame => TableIfAny?.UpdatesEachFrame ?? true;

    /// <summary>
    /// Whether starting it does anything: a Start or an Update of its own. A component with
    /// neither counts as started as soon as it wakes, and never waits in the start queue.
    /// </summary>
    internal bool WaitsForStart => TableIfAny is not { HasStart: false, UpdatesEachFrame: false };

    // The lifecycle flags must not throw for a type the build wrote no table for: it simply gets every call.
    private ComponentType? TableIfAny => _table ??= ComponentTypes.Find(GetType());

    internal bool HasAwoken { get; set; }
    internal bool HasStarted { get; set; }

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    /// <summary>Called once when the component comes alive; see the lifecycle above.</summary>
    protected internal virtual void Awake() { }
    /// <summary>Called once before the first frame in which the object is active.</summary>
    protected internal virtual void Start() { }
    /// <summary>Called every frame while the object is active in the hierarchy.</summary>
    protected internal virtual void Update() { }

    /// <summary>
    /// Calls the parameterless public method <paramref name="methodName"/> (or internal one of the
    /// component's own assembly) of this component after
    /// <paramref name="delay"/> seconds of game time; nothing happens if the component is gone by then.
    /// </summary>
    /// <exception cref="MissingMethodException">The component has no such method: a programming error.</exception>
    public void Invoke(string methodName, float delay) => World.Scheduler.ScheduleCall(this, methodName, delay);

    /// <summary>Copies <paramref name="template"/> under <paramref name="parent"/>; see <see cref="World.Instantiate"/>.</summary>
    public SceneObject Instantiate(SceneObject template, SceneObject parent) => World.Instantiate(template, parent);

    /// <summary>Destroys <paramref name="obj"/> with its children, at once or after <paramref name="delay"/> seconds.</summary>
    public void Destroy(SceneObject obj, float delay = 0f) => World.Destroy(obj, delay);

    /// <summary>The first <typeparamref name="T"/> on this component's object, or null.</summary>
    public T? GetComponent<T>() where T : Component => SceneObject.GetComponent<T>();
}
