using System.Reflection;
using System.Reflection.Emit;

namespace Corvantis.Lexorra.Testing;

/// <summary>Puts an assembly's statics back as a new process has them: cleared, and then initialised again.</summary>
internal static class StaticsReset
{
    private const BindingFlags Statics =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static Action For(Assembly assembly)
    {
        var types = assembly
            .GetTypes()
            .SelectMany(WithBases)
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .Distinct()
            .ToList();

        // Reflection refuses to run a type initialiser a second time; emitted code does not.
        var reset = new DynamicMethod(nameof(StaticsReset), null, null, assembly.ManifestModule, skipVisibility: true);
        var code = reset.GetILGenerator();
        foreach (
            var field in types
                .SelectMany(type => type.GetFields(Statics))
                .Where(field => !field.IsLiteral && !field.IsInitOnly)
        )
        {
            code.Emit(OpCodes.Ldsflda, field);
            code.Emit(OpCodes.Initobj, field.FieldType);
        }
        foreach (var initializer in types.Select(type => type.TypeInitializer).OfType<ConstructorInfo>())
            code.Emit(OpCodes.Call, initializer);
        code.Emit(OpCodes.Ret);
        return reset.CreateDelegate<Action>();
    }

    // The single instances live in generic bases, each closed over its own subclass.
    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];
}
