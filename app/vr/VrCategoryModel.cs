using System.Numerics;
using App.Earth;
using App.Earth.Icons;
using App.Lang;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace App.Vr;

/// <summary>
/// Builds the VR category's model "VELMO_EarthModel_VR" from the content folder's "VR_HotSpots.csv": one hot spot
/// per row at its latitude and longitude, named by its id — a pin for an in-app panorama, an icon for a web
/// panorama, an icon for a configured address. Rows that cannot be read are logged and skipped. Each hot spot
/// publishes its label's text as the probe "label." + id.
/// </summary>
public static class VrCategoryModel
{
    public const string Category = "VR";

    public const string HotSpotList = "VR_HotSpots.csv";

    public static SceneObject Build(World world)
    {
        SceneObject root = world.CreateObject(ContentCategories.ModelTemplate(Category));
        Table table = ReadFiles.Of(world).OpenFile(HotSpotList);
        for (int i = 0; i < table.Rows.Count; i++)
        {
            string[] row = table.Rows[i];
            if (!VrHotSpotRow.TryParse(row, out VrHotSpotRow? spot, out string problem))
            {
                world.Log.Error($"{HotSpotList} row '{row[0]}': {problem}; skipped");
                continue;
            }
            BuildSpot(world, root.Transform, spot!);
        }
        return root;
    }

    private static void BuildSpot(World world, Transform parent, VrHotSpotRow row)
    {
        SceneObject spot = world.CreateObject(row.Id, parent);
        Vector3 up = SphereMapping.Direction(row.Latitude, row.Longitude);
        Vector3 north = SphereMapping.Direction(row.Latitude + 90f, row.Longitude);
        spot.Transform.LocalPosition = up * (HotSpotLayout.GlobeRadius + HotSpotLayout.Lift);
        spot.Transform.LocalRotation = Transform.LookRotation(north, up);
        string id = row.Id;
        switch (row.Kind)
        {
            case VrHotSpotKind.Panorama:
                spot.AddComponent<SphereCollider>().Radius = HotSpotLayout.IconSize * 0.5f;
                VRController controller = spot.AddComponent(new VRController { VRPanoramaTexture = row.Value, NameId = id });
                world.Probes.Publish("label." + id, () => controller.dingding?.GetComponent<CommonVRNailing>()?.TextMesh?.Text ?? "");
                break;
            case VrHotSpotKind.Web:
                spot.AddComponent<SphereCollider>().Radius = HotSpotLayout.IconSize * 0.5f;
                AddingIconModelVR web = spot.AddComponent<AddingIconModelVR>();
                world.Probes.Publish("label." + id, () => web.iconModel?.GetComponentInChildren<Text3D>(includeInactive: true)?.Text ?? "");
                break;
            case VrHotSpotKind.Link:
                spot.AddComponent<BoxCollider>().Size = new Vector3(HotSpotLayout.IconSize);
                spot.AddComponent(new AddingVRMapURL { PathURL = row.Value });
                spot.AddComponent<ICONClickToTrigger>().triggerFunctionName = nameof(AddingVRMapURL.MainMethod);
                spot.SendMessage(nameof(AddingVRMapURL.OnStart), null, MessageMiss.Log);
                SceneObject? icon = world.Instantiate(AddingIconModelVR.IconTemplate, spot.Transform);
                AddingIconName? label = icon?.GetComponentInChildren<AddingIconName>(includeInactive: true);
                label?.Init(id);
                world.Probes.Publish("label." + id, () => label?.Text ?? "");
                break;
        }
    }
}
