/*
 * Turns an object graph into a JSON tree and builds it again in another process. Packing records
 * each value's runtime type, then one of three shapes: a delegate's method and target, the fields
 * of an object from this assembly, or plain serialised JSON. Unpacking reads the shape from the
 * keys present and recurses the same way.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

/// <summary>Carries plain values, the tests' own objects, and lambdas with what they capture, to another process.</summary>
internal static class Parcel
{
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Tuples keep their data in public fields, which the serialiser skips by default.
    /// </summary>
    private static readonly JsonSerializerOptions Plain = new() { IncludeFields = true };

    public static JsonNode? Pack(object? value) => Pack(value, []);

    public static object? Unpack(JsonNode? parcel)
    {
        if (parcel is null)
            return null;

        Type type = TypeNamed(parcel["type"]);
        if (parcel["method"] is { } token)
        {
            // A metadata token identifies a method only within one build of its module, so both
            // processes must load the same build.
            MethodInfo method = TypeNamed(parcel["owner"]).GetMethods(AllFields | BindingFlags.Static)
                .First(candidate => candidate.MetadataToken == (int)token);
            // A static method has a null target, which packs to null and comes back as null here.
            return Delegate.CreateDelegate(type, Unpack(parcel["target"]), method);
        }

        if (parcel["fields"] is not { } fields)
            return parcel["value"].Deserialize(type, Plain);
        // No constructor runs, so closures and types without a parameterless constructor can be
        // rebuilt; their state comes from the fields alone.
        object instance = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in type.GetFields(AllFields))
            field.SetValue(instance, Unpack(fields[field.Name]));
        return instance;
    }

    /// <summary>
    /// `enclosing` holds the objects whose fields are being packed. A closure's cached lambda
    /// targets that closure, so it becomes null instead of recursing without end.
    /// </summary>
    private static JsonObject? Pack(object? value, object[] enclosing)
    {
        // A closure may cache its own lambdas. The other side makes those anew.
        if (value is null || (value is Delegate { Target: { } target } && enclosing.Contains(target)))
            return null;

        Type type = value.GetType();
        var parcel = new JsonObject { ["type"] = type.AssemblyQualifiedName };
        if (value is Delegate lambda)
        {
            parcel["owner"] = lambda.Method.DeclaringType!.AssemblyQualifiedName;
            parcel["method"] = lambda.Method.MetadataToken;
            parcel["target"] = Pack(lambda.Target, enclosing);
        }
        else if (type.Assembly == typeof(Parcel).Assembly && type is { IsArray: false, IsEnum: false })
        {
            parcel["fields"] = new JsonObject(type.GetFields(AllFields).Select(
                field => KeyValuePair.Create(field.Name, (JsonNode?)Pack(field.GetValue(value), [.. enclosing, value]))));
        }
        else
        {
            parcel["value"] = JsonSerializer.SerializeToNode(value, type, Plain);
        }

        return parcel;
    }

    private static Type TypeNamed(JsonNode? name) => Type.GetType((string)name!, throwOnError: true)!;
}
