namespace Vorhaven.Engine;

/// <summary>
/// For lists of members that leave a null where one left, so that leaving needs no search and a walk may go on. Closing the
/// gaps moves every member behind the first one and writes its new place into it; a crowd that loses a member in most frames
/// would have each frame write to nearly all of them, so the gaps are closed only once they are a good share of the list.
/// </summary>
internal static class Gaps
{
    const int ShareOfList = 8;

    /// <summary>Closes the gaps if there are enough of them, keeping the order; <paramref name="moved"/> learns each new place.</summary>
    public static void CloseIfMany<T>(List<T?> list, int gaps, Action<T, int> moved) where T : class
    {
        if (gaps * ShareOfList <= list.Count) return;
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } member) continue;
            if (kept != i)
            {
                list[kept] = member;
                moved(member, kept);
            }
            kept++;
        }
        list.RemoveRange(kept, list.Count - kept);
    }
}
