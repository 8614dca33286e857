using System.Numerics;
using App.Earth.Icons;

namespace App.Tests.Icons;

/// <summary>A row's label offset moves its label, items' and weather cities' alike, in label line heights; rows without one keep the label below the icon.</summary>
public sealed class LabelOffsetTests
{
    [Theory]
    [InlineData("own,0,0,Icon,OpenModel,empty,0,1.5;3.6", "own", 1.5f, 3.6f)]
    [InlineData("tokyo,35.69,139.69,Weather,OpenModel,empty,0,-2;-1", "tokyo", -2f, -1f)]
    [InlineData("plain,0,0,Icon,OpenModel,empty,0,empty", "plain", 0f, 0f)]
    [InlineData("plain,0,0,Icon,OpenModel,empty,0", "plain", 0f, 0f)]
    public void The_label_stands_off_its_place_below_the_icon_by_the_rows_offset(string row, string id, float right, float up)
    {
        using var fixture = new HotSpotFixture(row + "\n");
        fixture.BuildModel();

        AddingIconName label = fixture.Spot(id)!.GetComponentInChildren<AddingIconName>()!;
        Vector3 expected = new Vector3(right, up, 0f) * HotSpotLayout.LabelSize;
        Assert.True(Vector3.Distance(expected, label.Transform.LocalPosition) < 1e-5f, $"{label.Transform.LocalPosition} instead of {expected}");
    }
}
