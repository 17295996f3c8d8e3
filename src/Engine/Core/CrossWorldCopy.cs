namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// Copies chosen live objects of one world into another as one copy, under the copy contract
/// of <see cref="World.Instantiate"/>: a reference to any object of the copy is re-pointed to
/// its copy, whichever source it sits in. Every other live object of another world that a
/// copied member refers to must be named: kept (the copy shares it), emptied (the copy holds
/// nothing there) or stood in for; one that is not named is refused, so a member added later
/// can never leave the copy reaching into the world it was copied from.
/// </summary>
/// <remarks>
/// Each copy stands where its source stands on the canvas. The copies wake together when the
/// copy is completed, after every member is copied; nothing starts until the world is stepped.
/// While a copy is under way its sources point at their copies: dispose of a copy that may not
/// be completed, so a copy given up midway leaves no source pointing at it.
/// </remarks>
public sealed class CrossWorldCopy : IDisposable
{
    // A copy's bookkeeping grows with the objects copied; kept between copies, it grows once.
    [ThreadStatic] private static CopyContext? _idleContext;

    private readonly World _into;
    private readonly CopyContext _context;
    private bool _finished;

    /// <summary>Starts a copy into <paramref name="into"/>.</summary>
    public CrossWorldCopy(World into)
    {
        _into = into;
        _context = _idleContext ?? new CopyContext();
        _idleContext = null;
        _context.CrossingInto = into;
    }

    /// <summary>Copies <paramref name="source"/> with its children and components under <paramref name="parent"/>; its members are filled in on <see cref="Complete"/>.</summary>
    public SceneObject Copy(SceneObject source, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(source);
        ObjectDisposedException.ThrowIf(_finished, this);
        if (source.CopyUnderWay is SceneObject known) return known;
        var copy = ObjectCloner.CopyTree(source, _into, _context);
        _context.Roots.Add((copy, parent, source));
        return copy;
    }

    /// <summary>Stands an empty object in for <paramref name="source"/>: its name, placement, size and active flag, no children, no components.</summary>
    public SceneObject StandIn(SceneObject source, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(source);
        ObjectDisposedException.ThrowIf(_finished, this);
        if (source.CopyUnderWay is SceneObject known) return known;
        var standIn = new SceneObject(_into, source.Name, 0, 0) { Size = source.Size };
        if (!source.ActiveSelf) standIn.SetActive(false);
        standIn.SetParent(parent, keepWorldPosition: false);
        standIn.WorldPosition = source.WorldPosition;
        _context.Add(source, standIn);
        return standIn;
    }

    /// <summary>The copy refers to <paramref name="source"/> itself: for what the copied code only reads.</summary>
    public void Keep(EngineObject source)
    {
        ArgumentNullException.ThrowIfNull(source);
        ObjectDisposedException.ThrowIf(_finished, this);
        if (source.CopyUnderWay is null) _context.Add(source, source);
    }

    /// <summary>The copy holds nothing where it referred to <paramref name="source"/>.</summary>
    public void Empty(EngineObject source)
    {
        ArgumentNullException.ThrowIfNull(source);
        ObjectDisposedException.ThrowIf(_finished, this);
        if (source.CopyUnderWay is null) _context.Empty(source);
    }

    /// <summary>Copies every member of every copied component, places the copies under their parents and wakes them.</summary>
    /// <exception cref="InvalidOperationException">A member refers to a live object of another world that the copy was not told about.</exception>
    /// <exception cref="ObjectDisposedException">The copy was completed or given up before.</exception>
    public void Complete()
    {
        ObjectDisposedException.ThrowIf(_finished, this);
        _finished = true;
        var roots = _context.Roots;
        try
        {
            ObjectCloner.CopyMembers(_context);
            foreach (var (copy, parent, source) in roots)
            {
                copy.SetParent(parent, keepWorldPosition: false);
                copy.WorldPosition = source.WorldPosition;
            }
            foreach (var (copy, parent, _) in roots)
                if (!parent.IsTemplate) _into.WakeTree(copy);
        }
        finally
        {
            Release();
        }
    }

    /// <summary>Gives up a copy that was not completed: its sources point at nothing again. Nothing after completion.</summary>
    public void Dispose()
    {
        if (_finished) return;
        _finished = true;
        Release();
    }

    private void Release()
    {
        _context.Clear();
        _idleContext = _context;
    }
}
