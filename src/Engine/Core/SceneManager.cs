namespace HeartsAndSugar.Engine.Core;

/// <summary>Scenes by index, each made by a registered builder; a load replaces the whole scene.</summary>
public sealed class SceneManager(World world)
{
    private readonly Dictionary<int, Action<SceneObject>> _builders = [];
    private int? _pending;

    /// <summary>The index of the scene on show; -1 before the first load.</summary>
    public int CurrentIndex { get; private set; } = -1;

    /// <summary>Registers how scene <paramref name="index"/> fills a fresh scene root.</summary>
    public void Register(int index, Action<SceneObject> build) => _builders[index] = build;

    /// <summary>
    /// Replaces the current scene with scene <paramref name="index"/> at the end of this frame.
    /// Only objects kept by <see cref="World.DontDestroyOnLoad"/> survive.
    /// </summary>
    public void Load(int index)
    {
        if (!_builders.ContainsKey(index)) throw new ArgumentOutOfRangeException(nameof(index), index, "No scene is registered under this index.");
        _pending = index;
    }

    /// <summary>Loads scene <paramref name="index"/> now: for a host's first scene, outside any frame.</summary>
    public void LoadImmediately(int index)
    {
        Load(index);
        ApplyPendingLoad();
    }

    internal void ApplyPendingLoad()
    {
        if (_pending is not { } index) return;
        _pending = null;
        CurrentIndex = index;
        world.ReplaceScene(_builders[index]);
    }
}
