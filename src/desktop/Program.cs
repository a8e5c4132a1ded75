using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

if (UserSystem.CannotRunHere is { } why)
{
    Console.Error.WriteLine(why);
    return 1;
}

using var log = new LogFile(UserSystem.DataFolder);
try
{
    Store.Open(UserSystem.DataFolder);
    Application.SystemLanguage = UserSystem.Language;
    log.Open(StartReport.Lines());
    MainThread.Claim();
    int seed = unchecked((int)SystemClock.Now.Ticks);
    Rng.Seed(seed);
    Log.Info($"The random seed is {seed}.");
    GameStart.Begin();
    WarmUp.Begin();
    MainLoop.Run();
    return 0;
}
catch (Exception refusal) when (refusal is StoreException or ConfigException or NoDisplayException)
{
    // On standard error, and in the log once this copy holds the data folder.
    Log.Error(refusal.Message);
    // Started from a desktop, nobody reads standard error. Where no window opens, Windows still has its message box.
    if (refusal is not NoDisplayException || OperatingSystem.IsWindows())
        RefusalWindow.Show(refusal.Message);
    return 1;
}
catch (Exception crash)
{
    RefusalWindow.Show(log.ReportCrash(crash), RefusalWindow.Stopped);
    return 1;
}
