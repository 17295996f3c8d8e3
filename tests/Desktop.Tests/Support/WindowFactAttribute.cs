namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>A test that needs a real window, and possibly further tools, skipped visibly only where CI does not require it.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public string[] Tools { get; set; } = [];

    public override string? Skip
    {
        get => base.Skip ?? TestDisplay.SkipReason(Tools);
        set => base.Skip = value;
    }
}

/// <summary>The table-of-cases form of <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? TestDisplay.SkipReason();
        set => base.Skip = value;
    }
}

/// <summary>Window tests share one display and the pointer on it, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedDisplay
{
    public const string Name = "window";
}
