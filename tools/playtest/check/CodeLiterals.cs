/*
 * Walks the table of string literals that each of the two assemblies stores, without running code
 * or knowing which method uses a literal. All is lazy: the assemblies are read as the caller
 * enumerates, and again on each new enumeration.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Vorhaven.Content;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>The string literals of the game and its content, read from the compiled assemblies.</summary>
public static class CodeLiterals
{
    public static IEnumerable<(string Assembly, string Literal)> All() =>
        new[] { typeof(AActor).Assembly, typeof(GameContent).Assembly }.SelectMany(Of);

    private static IEnumerable<(string, string)> Of(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // The default handle asks for the first literal, and a nil one marks the end.
        for (var handle = metadata.GetNextHandle(default(UserStringHandle)); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return (assembly.GetName().Name!, metadata.GetUserString(handle));
    }
}
