using Vorhaven.Engine;

namespace Vorhaven.Playtest;

/// <summary>The problems that a check has found, each as one line that begins with the file or path at fault.</summary>
public sealed class CheckReport
{
    private readonly List<string> problems = [];
    private readonly Stack<string> subjects = [];

    public IReadOnlyList<string> Problems => problems;

    public int Examined { get; private set; }

    /// <summary>Blames the subject for what <paramref name="examine"/> reports, throws or logs as an error, and goes on.</summary>
    public void Examine(string subject, Action examine)
    {
        if (subjects.Count == 0)
            Log.Written += Blame;
        else
            Examined++;

        subjects.Push(subject);
        try
        {
            examine();
        }
        catch (Exception exception)
        {
            Fail($"{exception.GetType().Name}: {exception.Message} {FirstFrame(exception.ToString())}");
        }
        subjects.Pop();

        if (subjects.Count == 0)
            Log.Written -= Blame;
    }

    public void Fail(string problem)
    {
        string line = $"{subjects.Peek()}: {problem}".TrimEnd();
        if (!problems.Contains(line))
            problems.Add(line);
    }

    public void Expect(bool condition, string problem)
    {
        if (!condition)
            Fail(problem);
    }

    private static string FirstFrame(string trace) =>
        trace.Split('\n', StringSplitOptions.TrimEntries).FirstOrDefault(line => line.StartsWith("at Vorhaven.")) ?? "";

    private void Blame(LogEntry entry)
    {
        if (entry.IsError)
            Fail($"{entry.Message} {FirstFrame(entry.StackTrace)}");
    }
}
