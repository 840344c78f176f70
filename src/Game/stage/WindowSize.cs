using Brewhall.Engine.Input;

namespace Brewhall.Game.Stage;

/// <summary>
/// The window size a piece of the display was last laid out for. A rect's place follows from its own offset, its
/// fixed layout and the window's size, so a panel at rest, or a meter given the value it shows already, stays as
/// it is while the size holds: it need not be tested or written again (reading or writing a rect's place walks
/// the layout up to its canvas).
/// </summary>
internal struct WindowSize
{
    private int width, height;
    private bool known;

    public readonly bool Holds(InputState input) => known && input.ScreenWidth == width && input.ScreenHeight == height;

    public void Take(InputState input) => (width, height, known) = (input.ScreenWidth, input.ScreenHeight, true);
}
