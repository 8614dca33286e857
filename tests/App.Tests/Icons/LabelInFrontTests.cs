using System.Numerics;
using App.Earth.Icons;
using Platform.Core;


namespace App.Tests.Icons;

/// <summary>
/// A label near the globe's rim is brought in front of the whole globe, so its plate loses no corner to the
/// sphere, while it stays where and as large as it was on the screen.
/// </summary>
public sealed class LabelInFrontTests
{
    // Up to 65°: from three radii away a spot further round is behind the horizon and its label is hidden.
    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(65f)]
    public void The_label_lies_nearer_than_the_globe_and_looks_the_same(float degreesFromView)
    {
        using var fixture = new HotSpotFixture("own,0,0,Icon,OpenModel,empty,0\n");
        SceneObject model = fixture.BuildModel();
        SceneObject spot = fixture.Spot("own")!;
        Platform.Rendering.Camera camera = fixture.EnsureCamera();
        Vector3 centre = model.Transform.Position;
        Vector3 normal = Vector3.Normalize(spot.Transform.Position - centre);
        Vector3 side = Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        float angle = degreesFromView * MathF.PI / 180f;
        Vector3 towardsEye = (MathF.Cos(angle) * normal) + (MathF.Sin(angle) * side);
        float radius = HotSpotLayout.GlobeRadius * model.Transform.LossyScale.X;
        camera.Transform.Position = centre + (towardsEye * radius * 3f);
        camera.Transform.Rotation = Transform.LookRotation(-towardsEye, Vector3.UnitY);
        fixture.Host.StepFrames(2);

        AddingIconName label = spot.GetComponentInChildren<AddingIconName>()!;
        Transform icon = label.Transform.Parent!;
        Vector3 eye = camera.Transform.Position;
        float clear = Vector3.Distance(centre, eye) - radius;
        Transform plate = label.Plate!.Transform;
        for (int corner = 0; corner < 4; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, 0f);
            float distance = Vector3.Distance(plate.TransformPoint(local), eye);
            Assert.True(distance <= clear + 1e-4f, $"plate corner {corner} at {distance}, globe from {clear}");
        }

        // Where the text would stand unmoved: its place below the icon at the icon's own scale.
        Vector3 rest = icon.TransformPoint(label.Name!.Transform.LocalPosition);
        Vector3 shown = camera.WorldToScreenPoint(label.Name.Transform.Position);
        Vector3 expected = camera.WorldToScreenPoint(rest);
        Assert.True(Vector2.Distance(new Vector2(shown.X, shown.Y), new Vector2(expected.X, expected.Y)) < 0.01f, $"text at {shown}, {expected} unmoved");
        float shownSize = label.Name.Transform.LossyScale.Y / shown.Z;
        float expectedSize = icon.LossyScale.Y / expected.Z;
        Assert.True(MathF.Abs(shownSize - expectedSize) < expectedSize * 1e-3f, $"text size {shownSize} instead of {expectedSize}");
    }
}
