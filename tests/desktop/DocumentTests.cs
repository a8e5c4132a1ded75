/*
 * Checks the Markdown documents against the files on disk. Missing does the work for one document:
 * it strips fenced code, then tests links and afterwards code spans, and returns a phrase for each
 * fault. One test runs it over the README and all of docs/ and expects no faults; the other builds
 * a small repository in a temporary folder, with faults planted in its README, to prove that the
 * check can fail.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Vorhaven.Tests.Desktop;

/// <summary>The README and the pages of docs/ name only pictures, pages, headings and files that are there.</summary>
public sealed partial class DocumentTests
{
    // The first words of a code span that make it a path in the repository; build output is left out, as a fresh clone has none.
    private static readonly string[] TopFolders = ["src", "tools", "data", "docs", "tests"];
    /// <summary>
    /// Files at the root that a code span may name without a folder. Other spans whose first
    /// segment is not in TopFolders, such as `framework`, are taken for ordinary code and skipped.
    /// </summary>
    private static readonly string[] Commands = ["play", "test", "playtest"];

    [Fact]
    public void Every_picture_link_and_path_that_the_documents_name_exists()
    {
        string root = Root();
        var missing = new List<string>();
        foreach (string document in Documents(root))
            missing.AddRange(Missing(root, document).Select(fault => $"{Path.GetRelativePath(root, document)} {fault}"));

        Assert.Empty(missing);
    }

    [Fact]
    public void A_page_that_names_what_is_not_there_is_caught()
    {
        string root = Directory.CreateTempSubdirectory("vorhaven-documents-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "docs", "pictures"));
            File.WriteAllText(Path.Combine(root, "docs", "pictures", "title.jpg"), "");
            // Lets `./playtest check` pass: the span is cut to its first word, loses the "./" and
            // is then looked up at the root.
            File.WriteAllText(Path.Combine(root, "playtest"), "");
            File.WriteAllText(Path.Combine(root, "docs", "guide.md"), "# Guide\n\n## Two words\n");
            File.WriteAllText(Path.Combine(root, "README.md"), """
                ![Title](docs/pictures/title.jpg) ![Battle](docs/pictures/battle.jpg)
                [The guide](docs/guide.md#two-words), [a lost heading](docs/guide.md#three-words), [here](#top), [away](https://example.org/x)
                `docs/pictures/*.jpg`, `docs/<name>.md`, `src/nowhere.cs`, `./playtest check`, `tools/gone --check`, `framework`

                ```
                src/inside-a-fence-is-an-example.cs
                ```
                """);

            // The order counts: faults of links come first, then those of code spans, each in the
            // order of the text.
            Assert.Equal(
                [
                    "shows docs/pictures/battle.jpg, which is not there",
                    "links to a heading three-words that docs/guide.md does not have",
                    "links to a heading top that README.md does not have",
                    "names src/nowhere.cs, which is not there",
                    "names tools/gone, which is not there",
                ],
                Missing(root, Path.Combine(root, "README.md")));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static IEnumerable<string> Documents(string root) =>
        Directory.GetFiles(Path.Combine(root, "docs"), "*.md", SearchOption.AllDirectories).Prepend(Path.Combine(root, "README.md"));

    /// <summary>
    /// Link targets are resolved from the document's own folder, but paths in code spans from the
    /// root, wherever the document lies.
    /// </summary>
    private static List<string> Missing(string root, string document)
    {
        var faults = new List<string>();
        // Code in fences is an example, not a name.
        string text = Fence().Replace(File.ReadAllText(document), "");
        string folder = Path.GetDirectoryName(document)!;

        foreach (Match link in Link().Matches(text))
        {
            string target = link.Groups["target"].Value;
            if (target.Contains("://") || target.StartsWith("mailto:"))
                continue;
            string[] parts = target.Split('#', 2);
            // A target such as "#top" splits into "" and "top", and so means a heading of the
            // document itself.
            string file = parts[0] == "" ? document : Path.GetFullPath(Path.Combine(folder, parts[0]));
            string shown = Path.GetRelativePath(root, file).Replace('\\', '/');
            // A folder is a valid target too. A heading is looked for only once the file is known
            // to exist, as Headings reads it; for anything but a .md file the set is empty, so a
            // heading there is a fault.
            if (!File.Exists(file) && !Directory.Exists(file))
                faults.Add($"{(link.Groups["picture"].Success ? "shows" : "links to")} {shown}, which is not there");
            else if (parts.Length == 2 && !Headings(file).Contains(parts[1]))
                faults.Add($"links to a heading {parts[1]} that {shown} does not have");
        }

        foreach (Match span in CodeSpan().Matches(text))
        {
            // Arguments are dropped: `tools/gone --check` is looked up as tools/gone.
            string path = span.Groups["code"].Value.Split(' ')[0];
            path = path.StartsWith("./") ? path[2..] : path;
            if (!Commands.Contains(path) && !TopFolders.Contains(path.Split('/')[0]))
                continue;
            // A placeholder stands for any name: data/Config/<code>.json.
            string pattern = Placeholder().Replace(path, "*");
            if (!Exists(root, pattern))
                faults.Add($"names {path}, which is not there");
        }
        return faults;
    }

    private static bool Exists(string root, string pattern)
    {
        string full = Path.Combine(root, pattern);
        if (!pattern.Contains('*'))
            return File.Exists(full) || Directory.Exists(full);
        string? folder = Path.GetDirectoryName(full);
        return folder is not null && Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder, Path.GetFileName(full)).Any();
    }

    // As the pages are shown: lower case, with spaces as hyphens and other marks left out.
    private static HashSet<string> Headings(string file) =>
        file.EndsWith(".md")
            ? [.. File.ReadLines(file).Where(line => line.StartsWith('#'))
                .Select(line => Regex.Replace(line.TrimStart('#').Trim().ToLowerInvariant(), @"[^\p{L}\p{N} _-]", "").Replace(' ', '-'))]
            : [];

    /// <summary>
    /// The compiler fills in the path of this source file, and two folders up from tests/desktop is
    /// the root. Moving the file to another depth breaks this, as does running where the sources
    /// are no longer at that path.
    /// </summary>
    private static string Root([CallerFilePath] string test = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(test)!, "..", ".."));

    [GeneratedRegex(@"^```.*?^```", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex Fence();

    /// <summary>
    /// The picture group succeeds only with a leading "!", which decides between "shows" and "links
    /// to" in the fault.
    /// </summary>
    [GeneratedRegex(@"(?<picture>!)?\[[^\]]*\]\((?<target>[^)\s]+)\)")]
    private static partial Regex Link();

    [GeneratedRegex(@"`(?<code>[^`\n]+)`")]
    private static partial Regex CodeSpan();

    [GeneratedRegex(@"<[^>]+>")]
    private static partial Regex Placeholder();
}
