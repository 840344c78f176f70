using Brewhall.Engine.Ui;

namespace Brewhall.Game.Title;

/// <summary>
/// Esc on the hub, as a phone's back key: it closes the talk that is open, else the window of the options screen
/// that is open, else the stage information panel; on a screen with nothing to close it does nothing.
/// </summary>
public sealed class EscapeKey(EventManager_Title hub)
{
    private Button? talkExit, dataClose, documentClose, creditsClose, stageCancel;

    public void Find()
    {
        talkExit = Button("Tutorial_Button_Exit");
        dataClose = Button("Ev04_Data_Window_Close");
        documentClose = Button("Ev04_EnemyDocument_Window_Close");
        creditsClose = Button("Ev04_CreditName_Window_Close");
        stageCancel = Button("Ev05_Contents_Cancel");
    }

    // The talk panel and the windows start hidden, so their buttons are looked for among the hidden too.
    private Button? Button(string name) => hub.World.FindAny(name)?.GetComponent<Button>();

    /// <summary>Each step: the button Esc clicks now (the first of them that is shown; none when none is).</summary>
    public void Choose()
    {
        hub.World.Ui.EscapeButton = Shown(talkExit) ?? Shown(dataClose) ?? Shown(documentClose) ?? Shown(creditsClose)
                                    ?? Shown(stageCancel);
    }

    private static Button? Shown(Button? b) => b is { IsActiveAndEnabled: true, Interactable: true } ? b : null;
}
