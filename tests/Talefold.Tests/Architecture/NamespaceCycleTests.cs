using System.Text.RegularExpressions;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Architecture;

/// <summary>
/// No namespace of the game or the platform uses one that uses it back. "Uses" is read from the sources:
/// using directives (a static one names its type's namespace) and qualified names, full or relative to
/// the project's root namespaces.
/// </summary>
public sealed partial class NamespaceCycleTests
{
    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"^using (static )?([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    [GeneratedRegex(@"(?<![\w.])((?:\w+\.)+\w+)")]
    private static partial Regex DottedName();

    [GeneratedRegex(@"\b(?:class|struct|interface|enum|record)\s+(\w+)")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"//.*|""(?:\\.|[^""\\])*""")]
    private static partial Regex CommentsAndStrings();

    internal static Dictionary<string, Dictionary<string, HashSet<string>>> Uses(params string[] projectDirs)
    {
        var files = new List<(string Path, string Ns, string Body)>();
        foreach (var dir in projectDirs)
            foreach (var path in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                if (path.Contains("/obj/", StringComparison.Ordinal) || path.Contains("/bin/", StringComparison.Ordinal)) continue;
                var text = File.ReadAllText(path);
                var ns = NamespaceLine().Match(text);
                if (ns.Success) files.Add((path, ns.Groups[1].Value, CommentsAndStrings().Replace(text, "")));
            }
        var namespaces = files.Select(f => f.Ns).ToHashSet();
        var typeHomes = new Dictionary<string, HashSet<string>>();
        foreach (var f in files)
            foreach (Match m in TypeDeclaration().Matches(f.Body))
                (typeHomes.TryGetValue(m.Groups[1].Value, out var set) ? set : typeHomes[m.Groups[1].Value] = []).Add(f.Ns);

        var uses = new Dictionary<string, Dictionary<string, HashSet<string>>>();
        foreach (var (path, ns, body) in files)
        {
            var used = new HashSet<string>();
            foreach (Match m in UsingLine().Matches(body))
            {
                var name = m.Groups[2].Value;
                if (m.Groups[1].Success) name = name[..name.LastIndexOf('.')];
                if (namespaces.Contains(name)) used.Add(name);
            }
            foreach (Match m in DottedName().Matches(body))
            {
                var parts = m.Groups[1].Value.Split('.');
                // Talefold.X.Y.Type, or X.Type relative to Talefold or Talefold.Platform.
                for (var i = parts.Length - 1; i >= 1; i--)
                {
                    var prefix = string.Join('.', parts[..i]);
                    var type = parts[i];
                    foreach (var candidate in new[] { prefix, "Talefold." + prefix, "Talefold.Platform." + prefix })
                        if (namespaces.Contains(candidate) && typeHomes.TryGetValue(type, out var homes) && homes.Contains(candidate))
                            used.Add(candidate);
                }
            }
            used.Remove(ns);
            foreach (var u in used)
            {
                if (!uses.TryGetValue(ns, out var byTarget)) uses[ns] = byTarget = [];
                (byTarget.TryGetValue(u, out var where) ? where : byTarget[u] = []).Add(Path.GetFileName(path));
            }
        }
        return uses;
    }

    internal static List<string> MutualPairs(Dictionary<string, Dictionary<string, HashSet<string>>> uses)
    {
        var pairs = new List<string>();
        foreach (var (a, targets) in uses.OrderBy(p => p.Key, StringComparer.Ordinal))
            foreach (var b in targets.Keys.Order(StringComparer.Ordinal))
            {
                if (string.CompareOrdinal(a, b) >= 0 || !uses.TryGetValue(b, out var back) || !back.ContainsKey(a)) continue;
                pairs.Add($"{a} <-> {b} ({a} in {string.Join(", ", targets[b].Order())}; {b} in {string.Join(", ", back[a].Order())})");
            }
        return pairs;
    }

    [Fact]
    public void No_namespace_of_the_game_or_the_platform_uses_one_that_uses_it_back()
    {
        var uses = Uses(Path.Combine(TestPaths.RepoRoot, "src", "Talefold"), Path.Combine(TestPaths.RepoRoot, "src", "Talefold.Platform"));
        Assert.True(uses.Count > 10, "the sources were not read");
        Assert.Empty(MutualPairs(uses));
    }

    [Fact]
    public void A_pair_that_uses_each_other_is_found_through_usings_and_qualified_names()
    {
        using var dir = new TempDir();
        Directory.CreateDirectory(Path.Combine(dir.Path, "a"));
        File.WriteAllText(Path.Combine(dir.Path, "a", "A.cs"), "using Talefold.Bee;\nnamespace Talefold.Ay;\npublic class A { Bee b; }\n");
        File.WriteAllText(Path.Combine(dir.Path, "B.cs"), "namespace Talefold.Bee;\npublic class Bee { Ay.A a; }\n");
        File.WriteAllText(Path.Combine(dir.Path, "C.cs"), "namespace Talefold.Cee;\n// Talefold.Ay.A in a comment is no use\npublic class C { string s = \"Ay.A\"; }\n");
        var pairs = MutualPairs(Uses(dir.Path));
        Assert.Equal(["Talefold.Ay <-> Talefold.Bee (Talefold.Ay in A.cs; Talefold.Bee in B.cs)"], pairs);
    }

    private sealed class TempDir : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("talefold-ns-").FullName;
        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
