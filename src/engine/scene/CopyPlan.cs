using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>How <see cref="ObjectCopier"/> treats the values of one type; worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    private CopyPlan(Type type)
    {
        if (type.IsAssignableTo(typeof(Component)))
        {
            ILookup<bool, FieldInfo> authored =
                FieldsOf(type).Where(IsAuthored).ToLookup(field => MayNeedRemapping(field.FieldType));
            Fields = [.. authored[true]];
            AssignPlainFields = authored.Contains(false) ? CompileAssignments(authored[false]) : null;
            return;
        }

        IsShared = IsOpaque(type);
        Fields = IsShared ? [] : [.. FieldsOf(type).Where(field => MayNeedRemapping(field.FieldType))];
        IsShared |= type.IsValueType && Fields.Length == 0;
    }

    /// <summary>The copy can hold the very same value.</summary>
    public bool IsShared { get; }

    /// <summary>The fields whose values may have to be remapped; of a component, only the authored ones.</summary>
    public FieldInfo[] Fields { get; }

    /// <summary>Hands a component's other authored fields, if it has any, from an original to its copy.</summary>
    public Action<object, object>? AssignPlainFields { get; }

    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new CopyPlan(type);

    public static bool MayNeedRemapping(Type declared) => declared.IsValueType
        ? !For(declared).IsShared
        : declared != typeof(string) && !declared.IsAssignableTo(typeof(DataAsset));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    public static extern object ShallowCopy(object original);

    // Reflection would box every number, and effects and debris are copied all through a race.
    private static Action<object, object> CompileAssignments(IEnumerable<FieldInfo> fields)
    {
        var method = new DynamicMethod(nameof(AssignPlainFields), null, [typeof(object), typeof(object)], true);
        ILGenerator code = method.GetILGenerator();
        foreach (FieldInfo field in fields)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, field.DeclaringType!);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, field.DeclaringType!);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    private static bool IsOpaque(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(DataAsset)))
            return true;
        bool isContainer = type.IsValueType || type.IsAssignableTo(typeof(IEnumerable)) || type.IsAssignableTo(typeof(Delegate));
        return !isContainer && type.Assembly.GetName().Name?.StartsWith(nameof(Corvane), StringComparison.Ordinal) != true;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return true;

        // The compiler names a property's own field "<Name>k__BackingField".
        int nameEnd = field.Name.IndexOf(">k__", StringComparison.Ordinal);
        return nameEnd > 0 && field.DeclaringType!.GetProperty(field.Name[1..nameEnd], Declared)?.SetMethod is { IsPublic: true };
    }
}
