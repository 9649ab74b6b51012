/*
 * Builds, once for each type, the two delegates with which Checkpoint saves and restores objects.
 * PushReferences puts what an object refers to on a stack, so that the walk can go on from there,
 * and CopyFields later writes a shallow copy's fields back into the live object. Arrays get plain
 * lambdas, while other types that hold state get methods emitted as IL from their reflected
 * fields.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text;

namespace Cinderclimb.Harness;

/// <summary>How to copy and follow the fields of one type. Compiled, since reflection is too slow for a search.</summary>
/// <param name="CopyFields">From the first object to the second.</param>
sealed record ObjectShape(Action<object, object> CopyFields, Action<object, Stack<object?>> PushReferences)
{
    /// <summary>Shared, large, and never changed by play.</summary>
    static readonly Type[] Unchanging = [typeof(Texture), typeof(Sprite), typeof(AudioClip), typeof(Font), typeof(Template)];

    /// <summary>
    /// Null is stored as well, so a type without state is judged only once.
    /// </summary>
    static readonly Dictionary<Type, ObjectShape?> Known = [];

    /// <summary>None for a type that holds no state of the game.</summary>
    public static ObjectShape? Of(Type type)
    {
        if (Known.TryGetValue(type, out var shape)) return shape;
        // Arrays are tested first because HoldsState would refuse an int[], whose namespace is
        // System.
        return Known[type] = type.IsArray ? OfArray(type.GetElementType()!)
            : HoldsState(type) ? new ObjectShape(CompileCopy(type), CompilePush(type))
            : null;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    public static extern object ShallowCopy(object original);

    /// <summary>
    /// Of the System types, only collections, StringBuilder and Random with its nested types count;
    /// a string therefore gets no shape. A type without a namespace falls to the last case.
    /// </summary>
    static bool HoldsState(Type type) => type.Namespace?.Split('.') switch
    {
        ["System", "Collections", ..] => true,
        ["System", ..] => type == typeof(StringBuilder) || (type.DeclaringType ?? type) == typeof(Random),
        _ => !Unchanging.Contains(type),
    };

    static ObjectShape OfArray(Type element)
    {
        var pushFromStruct = element.IsValueType && References(element).Any() ? CompilePush(element) : null;
        return new((copy, live) => Array.Copy((Array)copy, (Array)live, ((Array)live).Length), (array, open) =>
        {
            // Array covariance lets this match every array of reference types. Arrays of structs
            // are walked only if the struct holds references, so an int[] pushes nothing.
            if (array is object?[] items)
                foreach (object? item in items) open.Push(item);
            else if (pushFromStruct != null)
                foreach (object? item in (Array)array)
                    if (item != null) pushFromStruct(item, open);
        });
    }

    static Action<object, object> CompileCopy(Type type) => Compile<object>(code =>
    {
        foreach (var field in Fields(type))
        {
            // The target goes on the stack before the source, since Stfld takes the object beneath
            // the value that Ldfld leaves.
            Load(code, OpCodes.Ldarg_1, type);
            Load(code, OpCodes.Ldarg_0, type);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }
    });

    static Action<object, Stack<object?>> CompilePush(Type type) => Compile<Stack<object?>>(code =>
    {
        foreach (var path in References(type))
        {
            code.Emit(OpCodes.Ldarg_1);
            Load(code, OpCodes.Ldarg_0, type);
            // A path goes through nested structs by address and reads only its last field as a
            // value. For a reference b inside a struct field a, the path is [a, b]: the address of
            // a, then the value of b.
            foreach (var holder in path[..^1]) code.Emit(OpCodes.Ldflda, holder);
            code.Emit(OpCodes.Ldfld, path[^1]);
            code.Emit(OpCodes.Call, typeof(Stack<object?>).GetMethod(nameof(Stack<>.Push))!);
        }
    });

    static Action<object, T> Compile<T>(Action<ILGenerator> write)
    {
        var method = new DynamicMethod(
            nameof(ObjectShape), null, [typeof(object), typeof(T)], typeof(ObjectShape), skipVisibility: true);
        var code = method.GetILGenerator();
        write(code);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, T>>();
    }

    static void Load(ILGenerator code, OpCode argument, Type type)
    {
        code.Emit(argument);
        // Unbox gives the address inside the box rather than a copy, so CopyFields changes the
        // live boxed struct itself.
        if (type.IsValueType) code.Emit(OpCodes.Unbox, type);
    }

    /// <summary>The way to each reference that a type holds, through the structs within it.</summary>
    static IEnumerable<FieldInfo[]> References(Type type) => Fields(type).SelectMany(field => field.FieldType switch
    {
        { IsPrimitive: true } or { IsPointer: true } => [],
        { IsValueType: true } inner => References(inner).Select(path => (FieldInfo[])[field, .. path]),
        var other when other == typeof(string) || Unchanging.Contains(other) => [],
        _ => [[field]],
    });

    /// <summary>
    /// GetFields leaves out the private fields of base types, so each level of the inheritance
    /// chain is asked for its own.
    /// </summary>
    static IEnumerable<FieldInfo> Fields(Type? type) => type == null ? [] : type
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .Concat(Fields(type.BaseType));
}
