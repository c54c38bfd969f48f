/*
 * Copies a tree in two passes: CopyTree makes the nodes and blank components, then CopyWithFields
 * fills the components' fields through Remap. The split lets a field refer to a component anywhere
 * in the tree, since its counterpart exists by then. Both passes share the map from originals to
 * copies, which also keeps a shared object shared within the copy and ends cycles.
 */
using System.Collections;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>Makes deep copies of object trees, turning references into a tree into references into its copy.</summary>
internal sealed class ObjectCopier
{
    private static readonly Stack<ObjectCopier> Spare = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        // Popping gives a copy begun inside another its own map and list. A copier whose work
        // throws is not pushed back, so no half-filled map is reused.
        ObjectCopier copier = Spare.TryPop(out ObjectCopier? spare) ? spare : new ObjectCopier();
        SceneObject copy = copier.CopyWithFields(original);
        copier.copies.Clear();
        copier.components.Clear();
        Spare.Push(copier);
        return copy;
    }

    private SceneObject CopyWithFields(SceneObject original)
    {
        SceneObject root = CopyTree(original);
        foreach ((Component from, Component to) in components)
        {
            var plan = CopyPlan.For(from.GetType());
            plan.AssignPlainFields?.Invoke(from, to);
            foreach (FieldInfo field in plan.Fields)
                field.SetValue(to, Remap(field.GetValue(from)));
        }

        return root;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Layer = original.Layer,
            Tag = original.Tag,
            Active = original.Active,
            SmoothMotion = original.SmoothMotion,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;

        for (int i = 0; i < original.Components.Count; i++)
        {
            Component component = original.Components[i];
            // The new node is a draft, so adding a blank component runs no callbacks before its
            // fields are filled.
            Component blank = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = blank;
            components.Add((component, blank));
        }

        for (int i = 0; i < original.Children.Count; i++)
            copy.AddChild(CopyTree(original.Children[i]));
        return copy;
    }

    private object? Remap(object? value)
    {
        if (value is null or Sequence)
            return null;
        // A reference into the tree leads to the copy; one that points outside it, say to the
        // original's parent, is kept.
        if (value is SceneObject or Component)
            return copies.GetValueOrDefault(value, value);

        var plan = CopyPlan.For(value.GetType());
        if (plan.IsShared)
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;

        return value switch
        {
            Delegate handlers => CopyDelegate(handlers),
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ => CopyPlainObject(value, plan),
        };
    }

    /// <summary>
    /// Handlers are rebound one by one, in order: one bound to a component in the tree will call
    /// that component's copy, while a static one has a null target and is reused.
    /// </summary>
    private Delegate? CopyDelegate(Delegate handlers)
    {
        Delegate? combined = null;
        foreach (Delegate handler in handlers.GetInvocationList())
        {
            object? target = Remap(handler.Target);
            var copy = target == handler.Target ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
            combined = Delegate.Combine(combined, copy);
        }

        return combined;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // Registered before the elements are visited, so an array that contains itself, directly
        // or through another object, finds this copy.
        copies[original] = copy;
        if (CopyPlan.MayNeedRemapping(original.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(Remap(copy.GetValue(i)), i);
        }

        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        copies[original] = copy;
        // Entries are added anew because a remapped key can hash differently from the original.
        foreach (DictionaryEntry entry in original)
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }

    private object CopyPlainObject(object original, CopyPlan plan)
    {
        object copy = CopyPlan.ShallowCopy(original);
        copies[original] = copy;
        // The shallow copy still holds the original's references, so reading from it gives the
        // values to remap.
        foreach (FieldInfo field in plan.Fields)
            field.SetValue(copy, Remap(field.GetValue(copy)));
        return copy;
    }
}
