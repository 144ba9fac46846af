using System.Reflection;
using System.Reflection.Emit;

namespace Octile.Tools;

/// <summary>
/// The scenes and views a player can meet, read from the game's own code so that the list never goes stale: every
/// scene type, and every view type that some code of the game opens, through the popup list or by making one.
/// </summary>
public static class Openers
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Assembly GameCode = typeof(BaseView).Assembly;
    private static readonly OpCode[] OneByte = Codes(twoBytes: false);
    private static readonly OpCode[] TwoByte = Codes(twoBytes: true);

    public static IReadOnlyList<string> Scenes { get; } =
        [.. GameCode.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseScene)))
            .Select(type => type.Name).Order()];

    public static IReadOnlyList<string> Views { get; } = [.. OpenedViews().Select(type => type.Name).Order()];

    /// <summary>The view types that no code of the game opens, and that no player can meet.</summary>
    public static IReadOnlyList<string> Unopened { get; } =
        [.. GameCode.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseView)))
            .Select(type => type.Name).Except(Views).Order()];

    /// <summary>
    /// Follows what the code refers to until nothing new turns up. A generic method or type "opens its argument"
    /// when it hands a type parameter on to something that does, starting from the popup list's own opener; so the
    /// helpers that wrap it, and the lambdas they make, count as openers too.
    /// </summary>
    private static HashSet<Type> OpenedViews()
    {
        var references = GameCode.GetTypes().SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>()
            .Concat(type.GetConstructors(Declared))).SelectMany(References).ToList();
        var show = typeof(UIManager).GetMethod(nameof(UIManager.ShowView))!;
        var openers = new HashSet<(MemberInfo Generic, int Position)> { (show, 0) };
        var opened = new HashSet<Type>();
        for (var count = -1; count != openers.Count + opened.Count;)
        {
            count = openers.Count + opened.Count;
            foreach (var (member, made) in references)
            {
                foreach (var argument in OpenedBy(member, made, openers))
                {
                    if (!argument.IsGenericParameter)
                    {
                        opened.Add(argument);
                    }
                    else if (argument.DeclaringMethod is { } method)
                    {
                        openers.Add((method, argument.GenericParameterPosition));
                    }
                    else
                    {
                        openers.Add((argument.DeclaringType!, argument.GenericParameterPosition));
                    }
                }
            }
        }

        return [.. opened.Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseView)))];
    }

    /// <summary>The type arguments that a reference hands to an opener, and the view it makes, if any.</summary>
    private static IEnumerable<Type> OpenedBy(MemberInfo member, bool made, HashSet<(MemberInfo, int)> openers)
    {
        if (made && member is ConstructorInfo { DeclaringType: { } view } && view.IsSubclassOf(typeof(BaseView)))
        {
            yield return view;
        }

        if (member is MethodInfo { IsGenericMethod: true } method)
        {
            var arguments = method.GetGenericArguments();
            var generic = method.GetGenericMethodDefinition();
            for (var i = 0; i < arguments.Length; i++)
            {
                if (openers.Contains((generic, i)))
                {
                    yield return arguments[i];
                }
            }
        }

        var owner = member as Type ?? member.DeclaringType;
        if (owner is { IsGenericType: true, IsGenericTypeDefinition: false })
        {
            var arguments = owner.GetGenericArguments();
            var generic = owner.GetGenericTypeDefinition();
            for (var i = 0; i < arguments.Length; i++)
            {
                if (openers.Contains((generic, i)))
                {
                    yield return arguments[i];
                }
            }
        }
    }

    /// <summary>The members that a method's body names, and whether it makes a new object of them.</summary>
    private static IEnumerable<(MemberInfo Member, bool Made)> References(MethodBase method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray();
        if (body is null)
        {
            yield break;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < body.Length;)
        {
            var code = body[at] == 0xfe ? TwoByte[body[++at]] : OneByte[body[at]];
            at++;
            var operand = at;
            at += OperandSize(code.OperandType, body, at);
            var token = code.OperandType is OperandType.InlineMethod or OperandType.InlineField
                or OperandType.InlineType or OperandType.InlineTok ? BitConverter.ToInt32(body, operand) : 0;
            if (token != 0 && Resolve(method.Module, token, typeArguments, methodArguments) is { } member)
            {
                yield return (member, code == OpCodes.Newobj);
            }
        }
    }

    /// <summary>The instruction codes by their last byte; the two-byte ones all start with 0xfe.</summary>
    private static OpCode[] Codes(bool twoBytes)
    {
        var codes = new OpCode[256];
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            if (code.Size == 2 == twoBytes)
            {
                codes[(ushort)code.Value & 0xff] = code;
            }
        }

        return codes;
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            // A token into a generic context that this body does not give; it cannot name a view of the game.
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] body, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(body, at)),
        _ => 4,
    };
}
