using System.Numerics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// One running game: the scene tree, the kept objects, and the services the game reaches
/// through its components (time, random numbers, timed calls, scenes, audio, log, pointer).
/// </summary>
/// <remarks>
/// <see cref="Step"/> runs one frame, in this order: the frame's key presses → pointer input and the reports it brings →
/// starts of new components → <see cref="Component.Update"/> → (in a frame with a key press, the
/// pointer's release and what follows it, after the updates that answer the key) → due timed calls and delayed
/// destructions → tweens, fades and animations advance → a requested scene load. <see cref="Pause"/>
/// stops game time. Drawing reads
/// the tree afterwards through <see cref="DrawListBuilder"/> and changes nothing.
/// </remarks>
public sealed partial class World
{
    private readonly List<Component> _pendingStarts = [];

    private readonly Random? _generatorSeeds;
    private CopyContext? _idleCopyContext;
    private List<Component>? _idleWakeList;
    private bool _buildingScene;

    /// <summary>Makes an empty world: no scene loaded, game time at 0.</summary>
    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Random = new SharedRandom(options.RandomSeed);
        // A sequence of its own, so making a private generator never shifts the shared draws.
        if (options.RandomSeed is { } seed) _generatorSeeds = new Random(unchecked(seed * -1640531535 + 0x2545F491));
        Scheduler = new Scheduler(Time);
        Scenes = new SceneManager(this);
        Pointer = new PointerDispatcher(this);
        Audio = options.Audio ?? new RecordingAudio();
        SceneRoot = new SceneObject(this, "scene");
        KeptRoot = new SceneObject(this, "kept");
    }

    /// <summary>Game time, advanced by <see cref="Step"/>.</summary>
    public FrameTime Time { get; } = new();
    /// <summary>The shared random source.</summary>
    public SharedRandom Random { get; }
    /// <summary>The debug log.</summary>
    public DebugLog Log { get; } = new();
    /// <summary>What the game may ask of the application.</summary>
    public AppControl Application { get; } = new();
    /// <summary>The scenes that can be loaded, and the loading of them.</summary>
    public SceneManager Scenes { get; }
    /// <summary>Pointer input and the reports it raises on the scene.</summary>
    public PointerDispatcher Pointer { get; }

    /// <summary>Key presses for this frame, fed by the host.</summary>
    public Keyboard Keyboard { get; } = new();

    /// <summary>The player's choices for this run (sound on or off), kept across scene loads.</summary>
    public UserSettings Settings { get; } = new();

    /// <summary>Where <see cref="AudioSource"/> sounds go.</summary>
    public IAudioOutput Audio { get; set; }
    internal Scheduler Scheduler { get; }
    internal FrameLists Frames { get; } = new();

    /// <summary>Timed calls and delayed destructions still waiting, for benches that watch what piles up.</summary>
    public int PendingTimedCalls => Scheduler.Pending;

    /// <summary>
    /// A new private generator: seeded unpredictably, unless the world itself was seeded; then
    /// each generator's seed is the next of a sequence the world's seed fixes.
    /// </summary>
    public GameRandom NewGameRandom() =>
        _generatorSeeds is null ? new GameRandom() : new GameRandom(new Random(_generatorSeeds.Next()));

    /// <summary>Parent of every object of the current scene; replaced by each scene load.</summary>
    public SceneObject SceneRoot { get; private set; }

    /// <summary>Parent of the objects kept across scene loads; drawn above the scene.</summary>
    public SceneObject KeptRoot { get; }

    /// <summary>A detached object to copy from: never updated, drawn or hit.</summary>
    public SceneObject CreateTemplate(string name, Vector2 size = default) =>
        new(this, name) { Size = size, IsTemplate = true };

    /// <summary>
    /// Copies <paramref name="template"/> with its children and components as the last child of
    /// <paramref name="parent"/>, keeping the template's local placement. The copies wake at once.
    /// </summary>
    /// <remarks>
    /// The copy contract:
    /// <list type="bullet">
    /// <item>Copied: every object of the template (name, placement, size, active flag, whether it runs while paused) and every
    /// component on them, each made fresh by its parameterless constructor. A component's
    /// configuration is its public writable fields and its public properties with a public
    /// setter (its own and its base classes'); numbers, structs, enums and text are copied as
    /// they are. A reference to an engine object inside the template is re-pointed to the
    /// matching part of the copy; one outside the template is kept. Arrays and lists are copied
    /// afresh, item by item under the same clauses; an <see cref="IRemappable"/> value (a
    /// pointer binding) copies itself with its references re-pointed, and a value of a type
    /// marked <see cref="CopiedDataAttribute"/> is made afresh with its own configuration copied.</item>
    /// <item>Shared: values of a type marked <see cref="ImmutableDataAttribute"/>.</item>
    /// <item>Refused when the project is built: a component the generated code cannot name or
    /// construct, and a configuration member of any other object type (a plain mutable class,
    /// an interface, a delegate), also as the item type of an array or list.</item>
    /// <item>Not copied: everything else (private state, get-only properties); the copy starts it
    /// as its constructor sets it.</item>
    /// </list>
    /// The copy code of each component type is generated when its project is built; nothing is
    /// reflected on while copying. <see cref="CrossWorldCopy"/> copies live objects into another world under the same contract.
    /// </remarks>
    /// <exception cref="InvalidOperationException">A component type of the template has no generated table.</exception>
    public SceneObject Instantiate(SceneObject template, SceneObject parent)
    {
        // A setter run by the copy may itself copy a template; it then gets a context of its own.
        var context = _idleCopyContext ?? new CopyContext();
        _idleCopyContext = null;
        SceneObject copy;
        try
        {
            copy = ObjectCloner.Clone(template, this, context);
        }
        finally
        {
            context.Clear();
            _idleCopyContext = context;
        }
        copy.SetParent(parent, keepWorldPosition: false);
        if (!parent.IsTemplate) WakeTree(copy);
        return copy;
    }

    /// <summary>
    /// Destroys <paramref name="obj"/> with its children, at once or after <paramref name="delay"/>
    /// seconds. From then on every reference to it or its components counts as empty.
    /// </summary>
    public void Destroy(SceneObject obj, float delay = 0f)
    {
        if (delay > 0f)
        {
            Scheduler.ScheduleDestroy(obj, delay);
            return;
        }
        if (obj.IsDestroyed) return;
        obj.MarkDestroyed();
        obj.DetachFromParent();
    }

    /// <summary>Keeps <paramref name="obj"/> (and its children) alive across scene loads.</summary>
    public void DontDestroyOnLoad(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.IsTemplate) return;
        obj.SetParent(KeptRoot, keepWorldPosition: true);
    }

    /// <summary>
    /// Stops the game's clock until <see cref="Resume"/> or the next scene load. Frames go on, and
    /// so do pointer reports and updates, but game time stands still: <see cref="FrameTime.DeltaTime"/>
    /// is 0, glides, fades and animations hold where they are, and timed calls and delayed
    /// destructions wait. Objects that <see cref="SceneObject.RunsWhilePaused"/> are left out of it.
    /// </summary>
    public void Pause() => Time.IsPaused = true;

    /// <summary>Starts the game's clock again where <see cref="Pause"/> stopped it.</summary>
    public void Resume() => Time.IsPaused = false;

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds, in the order described above, as the world this thread runs; the thread runs its earlier world again afterwards.</summary>
    public void Step(float deltaTime)
    {
        using var running = Enter();
        Time.Advance(deltaTime);
        Keyboard.BeginFrame();
        // Which came first, a key or a release, is lost between the host's two sources; a key
        // that pauses must stop the drop, so a release in a frame with a key press waits until
        // the updates have answered the key.
        var keysFirst = Keyboard.HasPresses;
        Pointer.ProcessQueued(upToRelease: keysFirst);
        RunPendingStarts();
        Frames.RunUpdates();
        if (keysFirst) Pointer.ProcessQueued();
        Scheduler.RunDue();
        Frames.Advance(deltaTime, Time.IsPaused);
        Scenes.ApplyPendingLoad();
    }

    internal void ReplaceScene(Action<SceneObject> build)
    {
        using var running = Enter();
        Destroy(SceneRoot);
        // A pause belongs to the scene that asked for it.
        Resume();
        SceneRoot = new SceneObject(this, "scene");
        _buildingScene = true;
        try
        {
            build(SceneRoot);
        }
        finally
        {
            _buildingScene = false;
        }
        WakeTree(SceneRoot);
        RunPendingStarts();
    }

    internal void OnComponentAdded(Component component)
    {
        if (_buildingScene || component.SceneObject.IsTemplate) return;
        if (!IsInWorld(component.SceneObject)) return;
        using var running = Enter();
        component.HasAwoken = true;
        component.Awake();
        QueueStart(component);
    }

    // A component with nothing to start is started at once; the others wait for their first frame.
    private void QueueStart(Component component)
    {
        if (component.WaitsForStart) _pendingStarts.Add(component);
        else component.HasStarted = true;
    }

    internal void QueueStarts(SceneObject obj)
    {
        foreach (var c in obj.GetComponentsInChildren<Component>())
            if (c.HasAwoken && !c.HasStarted && !_pendingStarts.Contains(c)) _pendingStarts.Add(c);
    }

    private bool IsInWorld(SceneObject obj)
    {
        var root = obj;
        while (root.Parent is not null) root = root.Parent;
        return root == SceneRoot || root == KeptRoot;
    }

    internal void WakeTree(SceneObject root)
    {
        using var running = Enter();
        // An Awake may copy a template and wake that too; it then gets a list of its own.
        var all = _idleWakeList ?? [];
        _idleWakeList = null;
        CollectAll(root, all);
        foreach (var c in all)
        {
            if (c.HasAwoken || c.IsDestroyed) continue;
            c.HasAwoken = true;
            c.Awake();
        }
        foreach (var c in all)
            if (!c.HasStarted) QueueStart(c);
        all.Clear();
        _idleWakeList = all;
    }

    private static void CollectAll(SceneObject o, List<Component> into)
    {
        var components = o.ComponentList;
        for (var i = 0; i < components.Count; i++) into.Add(components[i]);
        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++) CollectAll(children[i], into);
    }

    private void RunPendingStarts()
    {
        // Starts may instantiate more objects; those join the queue and start in this same pass.
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            var c = _pendingStarts[i];
            if (c.IsDestroyed || c.HasStarted) continue;
            if (!c.SceneObject.ActiveInHierarchy) continue;
            c.HasStarted = true;
            Frames.Started(c);
            c.Start();
        }
        // What waits (an inactive object's components) stays queued, in its order.
        var waiting = 0;
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            var c = _pendingStarts[i];
            if (!c.IsDestroyed && !c.HasStarted) _pendingStarts[waiting++] = c;
        }
        _pendingStarts.RemoveRange(waiting, _pendingStarts.Count - waiting);
    }
}
