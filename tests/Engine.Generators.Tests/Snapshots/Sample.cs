/*
 * Declares a small component hierarchy, Quiet beside Board over Piece, whose members vary in type,
 * writability and accessibility, and whose methods vary in parameter count and visibility.
 */
using System.Collections.Generic;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;

namespace Sample;

[CopiedData]
public sealed class Tag
{
    public int Level;
    public SceneObject? Icon;
}

public class Piece : Component
{
    public string Title = "";
}

public sealed class Board : Piece
{
    public int Count;
    /// <summary>
    /// The @ only lets a keyword serve as an identifier: the member's name is plain event, so
    /// source code generated from that name must escape it again.
    /// </summary>
    public int @event;
    public readonly int Fixed = 1;
    public Label Caption = null!;
    public SceneObject[] Slots = [];
    public List<int> Stack = [];
    public List<Tag>? Tags;
    public Tag? Spare { get; set; }
    public AnimationClip? Clip;
    public List<EventBinding> Bindings { get; set; } = [];
    public int Seen { get; private set; }

    protected override void Start() { }

    public void Deal() { }

    public void Take(int n) { }

    public void Pick(Label? label) { }

    internal void Hidden() { }

    private void Private() { }

    public void TwoArguments(int a, int b) { }
}

internal sealed class Quiet : Component;
