namespace HeartsAndSugar.Game.Content;

/// <summary>The ops of a mix recipe triplet (target, op, arg).</summary>
public static class MixOp
{
    /// <summary>A triplet target that stands for any card without Clear-field.</summary>
    public const int AnyTarget = -1;

    /// <summary>The target gains the dragged card's value; the dragged card is used up.</summary>
    public const int Merge = 0;

    /// <summary>The target becomes definition arg; the dragged card is used up.</summary>
    public const int ConsumeTransform = 1;

    /// <summary>An item target gains a level of tag arg; the dragged card is used up either way.</summary>
    public const int AddTag = 2;

    /// <summary>The dragged card becomes definition arg.</summary>
    public const int SelfTransform = 3;

    /// <summary>The target becomes definition arg.</summary>
    public const int TargetTransform = 4;
}
