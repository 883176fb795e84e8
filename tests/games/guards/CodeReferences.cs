/*
 * Lists the types a given type depends on by reflection and by reading the IL of its methods. Of
 * gathers the types in declarations and signatures, and InCode adds those behind the metadata
 * tokens in each body, which Resolve turns into types. Everything then passes through Parts, which
 * drops nulls and breaks arrays and generics down to plain types, so the earlier steps may hand
 * over whatever reflection gives them.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Lumora.Games.Guards;

/// <summary>The types that a type names: in its declaration, its members' signatures and the code of its methods.</summary>
internal static class CodeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out; the base type is listed by itself instead.
    /// </summary>
    private const BindingFlags DeclaredMembers =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>
    /// The first byte of every two-byte IL instruction; any other byte is a whole opcode.
    /// </summary>
    private const byte TwoByteOpCode = 0xFE;

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte opcodes have negative keys: ceq, 0xFE01, is
    /// -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<Type> Of(Type type)
    {
        // Null for an interface or for object; Parts drops it.
        var named = new List<Type?> { type.BaseType };
        named.AddRange(type.GetInterfaces());
        named.AddRange(type.GetFields(DeclaredMembers).Select(field => field.FieldType));
        named.AddRange(type.GetProperties(DeclaredMembers).Select(property => property.PropertyType));
        named.AddRange(type.GetEvents(DeclaredMembers).Select(@event => @event.EventHandlerType));
        // Property and event accessors are among the methods, so their bodies are read too, as are
        // static constructors.
        foreach (
            var method in type.GetMethods(DeclaredMembers)
                .Cast<MethodBase>()
                .Concat(type.GetConstructors(DeclaredMembers))
        )
        {
            if (method is MethodInfo info)
                named.Add(info.ReturnType);
            named.AddRange(method.GetParameters().Select(parameter => parameter.ParameterType));
            named.AddRange(InCode(method));
        }
        return named.SelectMany(Parts).Distinct();
    }

    /// <summary>A type with the types it is made of: its elements and its generic arguments.</summary>
    private static IEnumerable<Type> Parts(Type? type)
    {
        if (type is null || type.IsGenericParameter)
            yield break;
        if (type.HasElementType)
        {
            foreach (var part in Parts(type.GetElementType()))
                yield return part;
            yield break;
        }
        if (type.IsConstructedGenericType)
        {
            yield return type.GetGenericTypeDefinition();
            foreach (var part in type.GetGenericArguments().SelectMany(Parts))
                yield return part;
            yield break;
        }
        yield return type;
    }

    /// <summary>The types behind the tokens of a method body: the types, fields and methods it uses.</summary>
    private static IEnumerable<Type?> InCode(MethodBase method)
    {
        // Abstract and extern methods have no body, hence no code to read.
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            yield break;
        // A token inside generic code may refer to T, which can be resolved only with the
        // arguments of the surrounding type and method.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // There is no step in the header: the body moves past the opcode and then its operand,
        // whose lengths vary.
        for (var at = 0; at < code.Length; )
        {
            // For the bytes FE 01, the index moves to the second byte and the two make 0xFE01,
            // which fits a short only by wrapping to a negative number, as in the table's keys.
            var opCode =
                code[at] == TwoByteOpCode
                    ? OpCodesByValue[unchecked((short)(TwoByteOpCode << 8 | code[++at]))]
                    : OpCodesByValue[code[at]];
            at++;
            // These operands are tokens for types and members. Others, such as strings and branch
            // targets, are only skipped.
            if (
                opCode.OperandType
                is OperandType.InlineField
                    or OperandType.InlineMethod
                    or OperandType.InlineType
                    or OperandType.InlineTok
            )
            {
                var token = BitConverter.ToInt32(code, at);
                foreach (var type in Resolve(method.Module, token, typeArguments, methodArguments))
                    yield return type;
            }
            // The size must be exact, or operand bytes would be read as the next opcode and the
            // rest of the body misread.
            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    private static IEnumerable<Type?> Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        // Declared outside the try because C# allows no yield return in a try block that has a
        // catch.
        MemberInfo member;
        try
        {
            member = module.ResolveMember(token, typeArguments, methodArguments)!;
        }
        catch (ArgumentException)
        {
            // A token that cannot be resolved adds no types, and the scan goes on with the next
            // instruction.
            yield break;
        }
        switch (member)
        {
            case Type type:
                yield return type;
                break;
            case FieldInfo field:
                yield return field.DeclaringType;
                yield return field.FieldType;
                break;
            case MethodBase called:
                // A call counts for the type that declares the method and for its type arguments,
                // so Find<Game>() names Game. The parameter and return types of the called method
                // are not added.
                yield return called.DeclaringType;
                if (called is MethodInfo { IsGenericMethod: true } generic)
                    foreach (var argument in generic.GetGenericArguments())
                        yield return argument;
                break;
        }
    }

    /// <summary>
    /// A switch holds a count and then one 4-byte offset per target, so three targets take 4 + 12 =
    /// 16 bytes. Tokens, long branches and 32-bit numbers fall to the default of 4.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] code, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };
}
