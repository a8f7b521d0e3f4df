using System.Reflection;
using System.Reflection.Emit;

namespace Tarnholt.Game.Tests;

/// <summary>
/// Which types the members of an assembly's types use, read from the compiled code: field types, signatures and
/// every type, method and field a method body names (not locals, which an optimised build may drop). Code the
/// compiler generates (lambdas, iterators, local functions) is counted to the member it was written in.
/// </summary>
internal static class MemberReferences
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>"Type.Member -> UsedType" for every member of the matching types that uses a matching type.</summary>
    public static SortedSet<string> Between(Assembly assembly, Func<Type, bool> from, Func<Type, bool> to)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in assembly.GetTypes().Where(t => from(Outermost(t))))
        {
            foreach (var f in type.GetFields(Declared)) Add(found, type, f.Name, f.FieldType, to);
            foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                foreach (var used in Used(m)) Add(found, type, m.Name, used, to);
            }
        }
        return found;
    }

    private static void Add(SortedSet<string> found, Type owner, string member, Type? used, Func<Type, bool> to)
    {
        foreach (var t in Parts(used))
        {
            if (to(Outermost(t))) found.Add($"{Written(owner, member)} -> {Outermost(t).Name}");
        }
    }

    /// <summary>A type with its element and generic argument types.</summary>
    private static IEnumerable<Type> Parts(Type? t)
    {
        if (t is null) yield break;
        if (t.HasElementType)
        {
            foreach (var p in Parts(t.GetElementType())) yield return p;
            yield break;
        }
        if (t.IsGenericParameter) yield break;
        yield return t;
        if (t.IsGenericType && !t.IsGenericTypeDefinition)
        {
            foreach (var a in t.GetGenericArguments())
            foreach (var p in Parts(a)) yield return p;
        }
    }

    private static Type Outermost(Type t)
    {
        while (t.DeclaringType is { } outer) t = outer;
        return t;
    }

    /// <summary>The member as its author wrote it: "Manager.AddMoney" for a lambda inside AddMoney.</summary>
    private static string Written(Type owner, string member)
    {
        var names = new List<string>();
        for (var t = owner; t is not null; t = t.DeclaringType) names.Add(t.Name);
        var top = names[^1];
        var generated = names.Take(names.Count - 1).Concat([member]).Select(Source).FirstOrDefault(n => n is not null);
        return top + "." + (generated ?? Source(member) ?? member);
    }

    /// <summary>"AddMoney" from "&lt;AddMoney&gt;b__12_0"; null for a name the compiler did not make from a member's.</summary>
    private static string? Source(string name)
    {
        if (!name.StartsWith('<')) return null;
        int end = name.IndexOf('>');
        return end > 1 ? name[1..end] : null;
    }

    private static IEnumerable<Type?> Used(MethodBase m)
    {
        if (m is MethodInfo mi) yield return mi.ReturnType;
        foreach (var p in m.GetParameters()) yield return p.ParameterType;
        MethodBody? body;
        try { body = m.GetMethodBody(); }
        catch (InvalidOperationException) { yield break; }
        if (body is null) yield break;
        var il = body.GetILAsByteArray() ?? [];
        var typeArgs = m.DeclaringType?.IsGenericType == true ? m.DeclaringType.GetGenericArguments() : null;
        var methodArgs = m.IsGenericMethod ? m.GetGenericArguments() : null;
        foreach (var token in Tokens(il))
        {
            MemberInfo? member;
            try { member = m.Module.ResolveMember(token, typeArgs, methodArgs); }
            catch (ArgumentException) { continue; }
            switch (member)
            {
                case Type t: yield return t; break;
                case FieldInfo f: yield return f.DeclaringType; yield return f.FieldType; break;
                case MethodBase called:
                    yield return called.DeclaringType;
                    if (called is MethodInfo { IsGenericMethod: true } g) foreach (var a in g.GetGenericArguments()) yield return a;
                    break;
            }
        }
    }

    /// <summary>The metadata tokens a method body names, walking its instructions.</summary>
    private static IEnumerable<int> Tokens(byte[] il)
    {
        int i = 0;
        while (i < il.Length)
        {
            short value = il[i] == 0xFE && i + 1 < il.Length ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += value > 0xFF || value < 0 ? 2 : 1;
            if (!OpCodesByValue.TryGetValue(value, out var op)) yield break;
            switch (op.OperandType)
            {
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    yield return BitConverter.ToInt32(il, i);
                    i += 4;
                    break;
                case OperandType.InlineSwitch:
                    i += 4 + 4 * BitConverter.ToInt32(il, i);
                    break;
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: i += 1; break;
                case OperandType.InlineVar: i += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: i += 8; break;
                default: i += 4; break;
            }
        }
    }
}
