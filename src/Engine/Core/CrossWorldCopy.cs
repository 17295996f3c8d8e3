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
/// </remarks>
public sealed class CrossWorldCopy
{
    // A copy's bookkeeping grows with the objects copied; kept between copies, it grows once.
    [ThreadStatic] private static CopyContext? _idleContext;

    private readonly World _into;
    private readonly CopyContext _context;
    private bool _completed;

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
        if (source.CopyUnderWay is SceneObject known) return known;
        var copy = ObjectCloner.CopyTree(source, _into, _context);
        _context.Roots.Add((copy, parent, source));
        return copy;
    }

    /// <summary>Stands an empty object in for <paramref name="source"/>: its name, placement, size and active flag, no children, no components.</summary>
    public SceneObject StandIn(SceneObject source, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(source);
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
        if (source.CopyUnderWay is null) _context.Add(source, source);
    }

    /// <summary>The copy holds nothing where it referred to <paramref name="source"/>.</summary>
    public void Empty(EngineObject source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (source.CopyUnderWay is null) _context.Empty(source);
    }

    /// <summary>Copies every member of every copied component, places the copies under their parents and wakes them.</summary>
    /// <exception cref="InvalidOperationException">A member refers to a live object of another world that the copy was not told about; or the copy was completed before.</exception>
    public void Complete()
    {
        if (_completed) throw new InvalidOperationException("This copy is already complete.");
        _completed = true;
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
            _context.Clear();
            _idleContext = _context;
        }
    }
}
