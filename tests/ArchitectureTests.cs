using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbrook.Tests;

public class ArchitectureTests
{
    static readonly Assembly _game = typeof(GameScenes).Assembly;
    static readonly Assembly _content = typeof(TumbrookGame).Assembly;

    [Fact]
    public void The_game_keeps_no_state_in_static_fields()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var offenders =
            from type in _game.GetTypes().Concat(_content.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
            from field in type.GetFields(Statics)
            where !field.IsLiteral && (!field.IsInitOnly || HoldsGameState(field))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(offenders);
    }

    [Theory]
    [InlineData(typeof(Engine))]
    [InlineData(typeof(GameScenes), "Tumbrook.Platform")]
    [InlineData(typeof(TumbrookGame), "Tumbrook.Platform", "Tumbrook.Game")]
    [InlineData(typeof(DefaultProviders), "Tumbrook.Platform")]
    public void References_run_one_way_and_only_the_window_knows_the_window_library(
        Type member,
        params string[] allowed
    )
    {
        var ours = member
            .Assembly.GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => name.StartsWith("Tumbrook") || name.StartsWith("MonoGame"));

        Assert.Empty(ours.Except(allowed));
    }

    /// <summary>A read-only field still leaks between games if it holds part of a scene, or a collection to be filled.</summary>
    static bool HoldsGameState(FieldInfo field) =>
        field.FieldType.IsAssignableTo(typeof(ISceneMember))
        || field.FieldType.IsAssignableTo(typeof(Template))
        || (
            field.FieldType.Namespace == typeof(List<>).Namespace
            && !field.FieldType.IsInterface
            && !field.DeclaringType!.ContainsGenericParameters
            && field.GetValue(null) is ICollection { Count: 0 }
        );
}
