using Platform.Ar;
using Platform.Audio;
using Platform.Core;
using Platform.Device;
using Platform.Models;
using Platform.Rendering;
using Platform.Ui;
using Platform.Web;

namespace Platform.Headless;

/// <summary>
/// The engine modules every host installs before the app: device stand-ins, the AR platform, rendering
/// and model decoders, input with the UI event system, web requests, and audio over the given backend. A host installs its own
/// backends (input, capture, gallery) before or after; every step keeps what is already there.
/// </summary>
public static class EngineModules
{
    public static void Install(World world, IAudioBackend audio)
    {
        DeviceServices.Install(world);
        ArPlatform.Of(world);
        RenderingModule.Install(world);
        ModelsModule.Install(world);
        UiModule.Install(world);
        WebRequests.Of(world);
        AudioSystem.Install(world, audio);
    }
}
