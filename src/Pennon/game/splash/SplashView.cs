/*
 * Shows the app's version and the device's identifier in two labels, which must be supplied when
 * the view is built.
 */
using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Splash;

public sealed class SplashView : UiView
{
    public required UiText TextVersion { get; init; }
    public required UiText Id { get; init; }

    protected override void OnCreate()
    {
        TextVersion.Text = "App version:" + App.Version;
        Id.Text = "ID: " + App.DeviceId;
    }
}
