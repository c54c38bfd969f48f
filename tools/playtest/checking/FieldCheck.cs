/*
 * Recursively follows an object graph by reflection and passes each fault, with the trail of field
 * names that led to it, to the report callback. Visit sorts values by kind, FaultOf judges one
 * object, and VisitFields feeds its public fields back into Visit. The visited set lasts as long
 * as the instance, so later calls skip what earlier ones reached.
 */
using System.Collections;
using System.Reflection;

namespace Corvane.Playtest;

/// <summary>
/// Walks objects through their public fields, which is where authored data lies. It finds required references that are unset,
/// addresses and text keys that lead nowhere, empty sound groups and buttons that do nothing.
/// </summary>
internal sealed class FieldCheck(Action<string> report)
{
    /// <summary>
    /// Compares by identity, so equal but distinct objects are both checked, and cycles end.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext nullability = new();

    public void Visit(object? value, string where = "")
    {
        // Add comes last, so that only objects worth following are recorded.
        if (value is null or string or Delegate or Mesh || value.GetType().IsValueType || !visited.Add(value))
            return;

        if (value is SceneObject holder)
        {
            Visit(holder.Components);
            Visit(holder.Children);
        }
        else if (value is IEnumerable items)
        {
            // Items share the list's trail, and null items pass unreported.
            foreach (object? item in items)
                Visit(item, where);
        }
        else
        {
            where = value is Component or DataAsset ? value.ToString()! : where;
            if (FaultOf(value) is { } fault)
                report($"{where}: {fault}");
            // A reference to a component also leads into the scene object that holds it.
            Visit((value as Component)?.Object);
            VisitFields(value, where);
        }
    }

    /// <summary>
    /// The first matching arm wins, so an object yields at most one fault.
    /// </summary>
    private static string? FaultOf(object value) => value switch
    {
        AssetReference { IsValid: true } reference when !Assets.Exists(reference) => $"nothing has the address '{reference}'",
        TarvexLocalizedText { key.Length: > 0 } text when !Tarvex.hasLocalizedString(text.key) => $"no text for '{text.key}'",
        AudioGroup group when group.clipList.Count == 0 || group.clipList.Contains(null!) => "a clip is missing",
        GameButton { Clicked: null, onClickEvents: [], onDownEvents: [], onUpEvents: [] } => "the button does nothing",
        _ => null,
    };

    private void VisitFields(object owner, string where)
    {
        foreach (FieldInfo field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(owner);
            string here = $"{where}, {field.Name}";
            if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                report($"{here}: not set");

            // Both spellings are in use.
            if (field.Name.Contains("Address") || field.Name.Contains("Adress"))
            {
                // A string is no sequence of strings, so a single address takes the second branch.
                foreach (string address in value as IEnumerable<string> ?? (value is string { Length: > 0 } one ? [one] : []))
                    Visit(new AssetReference(address), here);
            }

            Visit(value, here);
        }
    }
}
