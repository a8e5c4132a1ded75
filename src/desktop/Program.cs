using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

using var log = new LogFile(UserSystem.DataFolder);
try
{
    Store.Open(UserSystem.DataFolder);
    Application.SystemLanguage = UserSystem.Language;
    Rng.Seed(unchecked((int)SystemClock.Now.Ticks));
    GameStart.Begin();
    WarmUp.Begin();
    MainLoop.Run();
    return 0;
}
catch (Exception refusal) when (refusal is StoreException or ConfigException or NoDisplayException)
{
    Console.Error.WriteLine(refusal.Message);
    // Started from a desktop, nobody reads standard error.
    if (refusal is not NoDisplayException)
        RefusalWindow.Show(refusal.Message);
    return 1;
}
catch (Exception crash)
{
    log.ReportCrash(crash);
    return 1;
}
