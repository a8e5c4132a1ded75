/*
 * Hands the client id and token to the current StoreSdk on the first frame, and only then asks for
 * the update check.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Frontend;

/// <summary>Starts the store platform's SDK.</summary>
public class TapInit : Component
{
    public string clientId = "", clientToken = "";

    protected override void OnFirstFrame()
    {
        StoreSdk.Current.Initialise(clientId, clientToken, new ComplianceOption(OffersAccountSwitch: true, ReportsAgeRange: true));
        StoreSdk.Current.CheckForcedUpdate();
    }
}
