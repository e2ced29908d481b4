using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// Compiles the code a coming scene will run, on a background thread of lowest priority, while the
/// walk or shut-down before it plays, so the scene is built with compiled code instead of compiling it
/// in that frame (most of the computer's first build was the compiler's work). Only what the scene's
/// builder reaches is compiled: code no scene of the session runs would only cost memory.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = WholeAssemblies.Why)]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = WholeAssemblies.Why)]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = WholeAssemblies.Why)]
public static class CodeWarmer
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    public static Thread Start(MethodInfo builder, params Assembly[] assemblies)
    {
        var thread = new Thread(() =>
        {
            // Only a head start: whatever goes wrong here, the code is compiled when it first runs.
            try { Warm(Reached(builder, assemblies)); }
            catch (Exception) { }
        }, 256 * 1024)
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "code warmer",
        };
        thread.Start();
        return thread;
    }

    /// <summary>Prepares each method that can be compiled without type arguments; the count prepared.</summary>
    public static int Warm(IEnumerable<MethodBase> methods)
    {
        int prepared = 0;
        foreach (var m in methods) if (Prepare(m)) prepared++;
        return prepared;
    }

    /// <summary>
    /// The methods of the given assemblies that running <paramref name="root"/> can reach within their
    /// own assembly: those its code calls or takes as a delegate, every method of a type it creates and
    /// of that type's bases (the engine calls a component's overrides) and the static constructors of
    /// the types whose statics it touches.
    /// </summary>
    public static IReadOnlyCollection<MethodBase> Reached(MethodBase root, IReadOnlyCollection<Assembly> assemblies)
    {
        var found = new HashSet<MethodBase>();
        var created = new HashSet<Type>();
        var todo = new Stack<MethodBase>();
        bool Ours(Type? t) => t != null && assemblies.Contains(t.Assembly);
        void Add(MethodBase? m)
        {
            if (m == null || !Ours(m.DeclaringType) || m.ContainsGenericParameters) return;
            if (found.Add(m)) todo.Push(m);
        }
        void Create(Type t)
        {
            for (var type = t; Ours(type) && created.Add(type!); type = type!.BaseType)
            {
                foreach (var m in type!.GetMethods(Declared)) Add(m);
                foreach (var c in type.GetConstructors(Declared)) Add(c);
                Add(type.TypeInitializer);
            }
        }
        Add(root);
        while (todo.Count > 0)
        {
            var method = todo.Pop();
            byte[]? il;
            try { il = method.GetMethodBody()?.GetILAsByteArray(); }
            catch (Exception ex) when (ex is InvalidOperationException or NotSupportedException or BadImageFormatException) { continue; }
            if (il == null) continue;
            var typeArgs = method.DeclaringType is { IsGenericType: true } dt ? dt.GetGenericArguments() : null;
            var methodArgs = method is MethodInfo { IsGenericMethod: true } mi ? mi.GetGenericArguments() : null;
            foreach (var (op, token) in Tokens(il))
            {
                // Only definitions in the method's own module: resolving a reference loads what it names
                // (other assemblies' types, generic instantiations) for good, which cost more memory than
                // the compiling saved. Calls across into the engine are mostly code the first scene ran.
                if (token >> 24 is not (MethodDefTable or FieldDefTable)) continue;
                MemberInfo? member;
                try { member = method.Module.ResolveMember(token, typeArgs, methodArgs); }
                catch (Exception ex) when (ex is ArgumentException or BadImageFormatException or TypeLoadException or MissingMemberException) { continue; }
                if (member == null) continue;
                switch (member)
                {
                    case ConstructorInfo ctor when op == OpCodes.Newobj.Value:
                        Create(ctor.DeclaringType!);
                        break;
                    case MethodBase callee:
                        Add(callee);
                        break;
                    case FieldInfo { IsStatic: true } field:
                        Add(field.DeclaringType?.TypeInitializer);
                        break;
                }
            }
        }
        return found;
    }

    const int MethodDefTable = 0x06, FieldDefTable = 0x04;

    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => o.Value);

    /// <summary>The metadata tokens of the method, field and member operands in a method body, each with its opcode.</summary>
    static IEnumerable<(short op, int token)> Tokens(byte[] il)
    {
        int i = 0;
        while (i < il.Length)
        {
            short value = il[i] == 0xFE && i + 1 < il.Length ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += value > 0xFF || value < 0 ? 2 : 1;
            if (!Codes.TryGetValue(value, out var op)) yield break;
            switch (op.OperandType)
            {
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok:
                    yield return (op.Value, BitConverter.ToInt32(il, i));
                    i += 4;
                    break;
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: i += 1; break;
                case OperandType.InlineVar: i += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: i += 8; break;
                case OperandType.InlineSwitch: i += 4 + 4 * BitConverter.ToInt32(il, i); break;
                default: i += 4; break;
            }
        }
    }

    static bool Prepare(MethodBase m)
    {
        if (m.IsAbstract || m.ContainsGenericParameters || m.IsGenericMethod || (m.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) return false;
        try { RuntimeHelpers.PrepareMethod(m.MethodHandle); return true; }
        // A method the runtime will not compile ahead (an extern, a runtime-provided body) is left to run as it is.
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or BadImageFormatException or NotSupportedException or InvalidProgramException) { return false; }
    }
}
