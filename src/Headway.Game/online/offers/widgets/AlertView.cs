using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Says for a moment, over any scene, that there is no connection.</summary>
public sealed class AlertView : Component
{
    private const float ShownSeconds = 2;

    private static AlertView? instance;

    public required Node panel;

    public static void callAlertView()
    {
        if (instance == null) return;
        instance.StopRoutines();
        instance.Run(instance.Show());
    }

    protected override void Wake()
    {
        if (Persistent.Claim(this, instance)) instance = this;
    }

    private IEnumerable<Wait> Show()
    {
        panel.Active = true;
        yield return Wait.RealSeconds(ShownSeconds);
        panel.Active = false;
    }
}

/// <summary>A button that brings up the <see cref="AlertView"/> when it is pressed without a connection.</summary>
public sealed class ButtonInternetCheck : AbstractButtonView
{
    protected override void OnButtonClicked()
    {
        if (!InternetChecker.IsInternetEnabled) AlertView.callAlertView();
    }
}
