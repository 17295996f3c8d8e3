using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Tests;

/// <summary>
/// Tests that rely on class-wide fields (the kept slots, the registered ticker) run alone and
/// start from a fresh program's values, since one test process hosts many worlds.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideState
{
    public const string Name = "process-wide state";

    /// <summary>Puts the class-wide fields back as they are when the program starts.</summary>
    public static void Reset()
    {
        Array.Clear(dontDestory.isCloing);
        tipsController._this = null;
    }
}
