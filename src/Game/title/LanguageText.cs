using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Title;

/// <summary>
/// A fixed label of the menus in both languages: each step it writes the text of the title record's language
/// (0 Japanese, 1 English; any other value leaves the text), so a switch shows at the next step.
/// </summary>
public sealed class LanguageText : GameComponent
{
    public string Japanese = "";
    public string English = "";
    private Text? text;

    protected override void OnCreate() => text = GetComponent<Text>();

    protected override void OnBegin() => Write();

    protected override void Step() => Write();

    private void Write()
    {
        if (text == null) return;
        int language = Title.Switch_Language;
        if (language == 0) text.Content = Japanese;
        else if (language == 1) text.Content = English;
    }
}
