using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;

namespace Brewhall.Engine.Tests.Ui;

public class UiRectSizeTests
{
    // A panel of 400 x 200 under a 1920 x 1080 canvas, and a rect in it anchored as each row says. A rect whose
    // anchors meet in one point keeps its own size; one stretched along an axis takes the panel's along it, on
    // reading and on writing alike, and follows the panel when the panel changes.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 30f, 20f, 30f, 20f)]
    [InlineData(0f, 0f, 0f, 0f, 30f, 20f, 30f, 20f)]
    [InlineData(0f, 0.5f, 1f, 0.5f, -10f, 20f, 390f, 20f)]
    [InlineData(0.5f, 0f, 0.5f, 1f, 30f, -10f, 30f, 190f)]
    [InlineData(0.25f, 0.25f, 0.75f, 0.75f, 0f, 0f, 200f, 100f)]
    public void A_rect_takes_from_its_parents_size_only_along_its_stretched_axes(
        float minX, float minY, float maxX, float maxY, float deltaX, float deltaY, float width, float height)
    {
        var world = new World();
        _ = new HeadlessHost(world, screenWidth: 1920, screenHeight: 1080);
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = world.CreateObject("Panel", canvas.Transform);
        var panelRect = UiRect.Of(panel);
        panelRect.SizeDelta = new Vector2(400, 200);
        var rect = UiRect.Of(world.CreateObject("Rect", panel.Transform));
        rect.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY));
        rect.SizeDelta = new Vector2(deltaX, deltaY);

        Assert.Equal(new Vector2(width, height), rect.Size);

        rect.Size = new Vector2(width + 5, height + 7);
        Assert.Equal(new Vector2(deltaX + 5, deltaY + 7), rect.SizeDelta);

        panelRect.SizeDelta = new Vector2(800, 400);
        var stretched = new Vector2(maxX - minX, maxY - minY);
        Assert.Equal(new Vector2(deltaX + 5, deltaY + 7) + stretched * new Vector2(800, 400), rect.Size);
    }
}
