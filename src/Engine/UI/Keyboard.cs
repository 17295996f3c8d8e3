namespace HeartsAndSugar.Engine.UI;

/// <summary>The keys the game answers to.</summary>
public enum Key
{
    /// <summary>Esc: pause, and back out of the pause menu.</summary>
    Escape,

    /// <summary>Enter: take the choice a question offers by default.</summary>
    Enter,
}

/// <summary>
/// Key presses as the host reports them. Like the pointer, a press is queued and handled at the
/// start of the next frame; components ask <see cref="WasPressed"/> during that frame.
/// </summary>
public sealed class Keyboard
{
    private readonly List<Key> _queued = [];
    private readonly List<Key> _thisFrame = [];

    /// <summary>Reports a press of <paramref name="key"/>; the game sees it in the next frame.</summary>
    public void Press(Key key) => _queued.Add(key);

    /// <summary>Whether <paramref name="key"/> was pressed for this frame.</summary>
    public bool WasPressed(Key key)
    {
        for (var i = 0; i < _thisFrame.Count; i++)
            if (_thisFrame[i] == key) return true;
        return false;
    }

    /// <summary>Whether any key was pressed for this frame.</summary>
    public bool HasPresses => _thisFrame.Count > 0;

    internal void BeginFrame()
    {
        _thisFrame.Clear();
        for (var i = 0; i < _queued.Count; i++) _thisFrame.Add(_queued[i]);
        _queued.Clear();
    }
}
