using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tumbrook.Tests;

public partial class ArchitectureTests
{
    /// <summary>The folders of <c>src/game</c> from the bottom up, as docs/architecture.md explains them.</summary>
    static readonly string[] _layers =
    [
        "foundation",
        "services",
        "progression",
        "analytics",
        "levels",
        "boulder",
        "store",
        "ui",
        "meta",
        "cheats",
    ];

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

    [Fact]
    public void A_folder_of_the_game_names_no_type_of_a_folder_above_it()
    {
        string root = Path.Combine(RepositoryRoot(), "src", "game");
        var files = Directory
            .EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(file => (file, folder: Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar)[0]))
            .Where(entry => entry.folder != Path.GetFileName(entry.file))
            .Select(entry =>
                (entry.file, entry.folder, code: WithoutCommentsAndPlainStrings(File.ReadAllText(entry.file)))
            )
            .ToList();
        Assert.Equal(_layers.Order(), files.Select(entry => entry.folder).Distinct().Order());

        var homes = files
            .SelectMany(entry =>
                TopLevelType().Matches(entry.code).Select(match => (match.Groups[1].Value, entry.folder))
            )
            .ToLookup(type => type.Item1, type => type.Item2);
        var upward =
            from entry in files
            let members = MembersDeclaredIn(entry.code)
            // A type that the file declares inside another is its own, even if a type elsewhere shares its name.
            let own = DeclaredType().Matches(entry.code).Select(match => match.Groups[1].Value).ToHashSet()
            from line in entry.code.Split('\n').Index()
            from name in TypeName().Matches(line.Item).Select(match => match.Value).Distinct()
            where !members.Contains(name) && !own.Contains(name)
            // A name in two folders is of two namespaces, and is left alone.
            let home = homes[name].Distinct().Count() == 1 ? homes[name].First() : null
            where home != null && Array.IndexOf(_layers, home) > Array.IndexOf(_layers, entry.folder)
            select $"{Path.GetRelativePath(root, entry.file)}:{line.Index + 1}: {entry.folder} names {name} of {home}";

        string[] found = [.. upward];
        Assert.True(found.Length == 0, string.Join('\n', found));
    }

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tumbrook.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }

    /// <summary>
    /// Keeps the lines where they were, and the code in interpolated strings. The members of an enum are names of their
    /// own, not types.
    /// </summary>
    static string WithoutCommentsAndPlainStrings(string code)
    {
        static string Blank(Match match) => new('\n', match.Value.Count(c => c == '\n'));
        code = CommentOrPlainString().Replace(code, Blank);
        return EnumBody().Replace(code, Blank).Replace("Tumbrook.Game.", "");
    }

    /// <summary>
    /// The fields, properties and constants that a file declares: within its class, a bare use of one of those names is
    /// the member, even where a type elsewhere shares the name.
    /// </summary>
    static HashSet<string> MembersDeclaredIn(string code) =>
        [.. MemberDeclaration().Matches(code).Select(match => match.Groups[1].Value)];

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|(?<![$@""])""(?:\\.|[^""\\\n])*""", RegexOptions.Singleline)]
    private static partial Regex CommentOrPlainString();

    /// <summary>With one namespace a project, a type declared at the start of a line is a type of its file's folder.</summary>
    [GeneratedRegex(
        @"^(?:(?:public|internal|static|sealed|abstract|partial|readonly|file)\s+)*(?:record\s+struct|record\s+class|class|struct|record|interface|enum)\s+(\w+)",
        RegexOptions.Multiline
    )]
    private static partial Regex TopLevelType();

    [GeneratedRegex(@"\b(?:class|struct|record|interface|enum)\s+(\w+)")]
    private static partial Regex DeclaredType();

    /// <summary>
    /// A capitalised name that is not reached through a dot, called as a method or assigned to: with one namespace a
    /// project, a type is never a member of something else, and is called only after <c>new</c>; a member such as a
    /// property set in an initialiser may share a type's name.
    /// </summary>
    [GeneratedRegex(@"(?<=\bnew\s+)[A-Z]\w*\b|(?<!\.\s*)(?<!\w)[A-Z]\w*\b(?!\s*\()(?!\s*=[^=>])")]
    private static partial Regex TypeName();

    [GeneratedRegex(
        @"^[ \t]*(?:(?:public|private|protected|internal|static|readonly|const|override|virtual|abstract|sealed|new|required|volatile|event)\s+)*(?!(?:return|await|throw|yield|else|goto|case|using|var|namespace)\b)[\w<>\[\]?,.]+[ \t]+([A-Z]\w*)[ \t]*(?:=>|[={;]|$)",
        RegexOptions.Multiline
    )]
    private static partial Regex MemberDeclaration();

    [GeneratedRegex(@"(?<=\benum\s+\w+[^{;]*)\{[^{}]*\}")]
    private static partial Regex EnumBody();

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
