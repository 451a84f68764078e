namespace Zelvoria;

/// <summary>How pools make scene objects and put them away.</summary>
internal static class PoolItems
{
    /// <summary>A clone under the root with the template's local placement (UI) or its world placement.</summary>
    public static GameObject Clone(GameObject? template, Transform? root, bool isUI)
    {
        if (!template)
            throw new InvalidOperationException("The pool cannot make an item: its template is missing.");
        if (isUI)
            return Object.Instantiate(template, root);

        var clone = Object.Instantiate(template);
        if (template.Transform.Parent)
        {
            clone.Transform.Position = template.Transform.Position;
            clone.Transform.Rotation = template.Transform.Rotation;
            clone.Transform.LocalScale = template.Transform.WorldScale;
        }
        clone.Transform.SetParent(root);
        return clone;
    }

    public static void PutAway(GameObject item, Transform? root)
    {
        item.SetActive(false);
        item.Transform.SetParent(root);
    }
}
