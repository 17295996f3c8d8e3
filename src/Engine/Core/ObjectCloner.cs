namespace HeartsAndSugar.Engine.Core;

/// <summary>Copies a source subtree as <see cref="World.Instantiate"/> describes, through the generated component tables.</summary>
internal static class ObjectCloner
{
    public static SceneObject Clone(SceneObject template, World world, CopyContext context)
    {
        var root = CopyTree(template, world, context);
        CopyMembers(context);
        return root;
    }

    // Every part of the copy exists before any member is copied, so references re-point to it.
    public static void CopyMembers(CopyContext context)
    {
        foreach (var (source, copy) in context.Components) source.Table.CopyConfiguration(source, copy, context);
    }

    public static SceneObject CopyTree(SceneObject source, World world, CopyContext context)
    {
        var copy = new SceneObject(world, source.Name, source.ComponentList.Count, source.ChildList.Count) { LocalPosition = source.LocalPosition, Size = source.Size, RunsWhilePaused = source.RunsWhilePaused };
        if (!source.ActiveSelf) copy.SetActive(false);
        context.Add(source, copy);
        var components = source.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            var clone = component.Table.Create();
            // Attached before any member is copied, so a setter that reaches a sibling finds it.
            // The copy is detached from the world here, so nothing wakes yet.
            copy.AttachToCopy(clone);
            context.Add(component, clone);
            context.Components.Add((component, clone));
        }
        var children = source.ChildList;
        for (var i = 0; i < children.Count; i++)
            copy.AdoptFresh(CopyTree(children[i], world, context));
        return copy;
    }
}
