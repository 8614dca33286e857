using Platform.Core;
using Platform.Ui;

namespace App.Flow.Start;

/// <summary>Shows "Version " and the app's version string on its first frame.</summary>
public sealed class ShowApplicationVersion : Component
{
    public Text? TextVersion { get; set; }

    protected override void OnFirstFrame()
    {
        if (TextVersion != null)
        {
            TextVersion.Content = "Version " + World.Device.Version;
        }
    }
}
