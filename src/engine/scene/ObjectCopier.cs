using System.Collections;

namespace Corvane.Engine;

/// <summary>Makes one deep copy of an object tree, turning references into the tree into references into the copy.</summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public SceneObject Copy(SceneObject original)
    {
        var root = CopyTree(original);
        foreach (var (from, to) in components)
        {
            foreach (var field in CopyPlan.For(from.GetType()).Fields)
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

        foreach (var component in original.Components)
        {
            var blank = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = blank;
            components.Add((component, blank));
        }

        foreach (var child in original.Children)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    private object? Remap(object? value)
    {
        if (value is null or Sequence)
            return null;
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

    private Delegate? CopyDelegate(Delegate handlers)
    {
        Delegate? combined = null;
        foreach (var handler in handlers.GetInvocationList())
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
        foreach (DictionaryEntry entry in original)
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }

    private object CopyPlainObject(object original, CopyPlan plan)
    {
        object copy = CopyPlan.ShallowCopy(original);
        copies[original] = copy;
        foreach (var field in plan.Fields)
            field.SetValue(copy, Remap(field.GetValue(copy)));
        return copy;
    }
}
