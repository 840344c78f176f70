/*
 * Holds the wording that SpopScreen.Ev03_SPOP_Info_Language copies onto the special-options
 * screen, taking the second half of each pair when Switch_Language is 1 and the first when it is
 * 0. Position is the only link between a description and its switch: Info is read by option
 * number, so its order must match SpopScreen.SwitchOf and SpopScreen.Code. Character c's entries
 * start at 4 + (c - 1) * 3, so the middle one of character 2 is entry 8. Moving an entry puts its
 * description beside another option's button, and having fewer entries than SpopScreen.OptionCount
 * makes the loop there fail with an index out of range.
 */
namespace Brewhall.Game.Title;

/// <summary>The special-options screen's texts in both languages.</summary>
public static class SpopTexts
{
    /// <summary>The two release conditions: Japanese, English.</summary>
    public static readonly (string Japanese, string English)[] Release =
    [
        ("<b>解放条件１</b>\n各ルールですべてのステージをクリアする　キャラ・難易度は問わない",
         "<b>Release method 1</b>\nClear all stages with each rule. Any character or difficulty level is acceptable."),
        ("<b>解放条件２</b>\n各キャラクターのビールドライブのロックをすべて解放する",
         "<b>Release method 2</b>\nUnlock all of Beer Drive for each character."),
    ];

    /// <summary>
    /// The 3 here is the weighted count in Count_SPOP_Active, not the number of switches that are
    /// on. Options 0 and 1 together give 2 and records are still kept; turning on option 5 as well
    /// gives 3 and they are not. Common option 3 weighs 3 by SpopScreen.Weight, so it reaches the
    /// limit alone, which is why its own description repeats the warning. The number is written out
    /// in both languages, so a change to the weights or the limit needs both strings edited by
    /// hand. The screen writes this text whatever the current count is; it does not appear only
    /// once the limit is reached.
    /// </summary>
    public static readonly (string Japanese, string English) Caution =
        ("３つ以上有効にするとクリア時の記録が更新されません",
         "New records will not be updated if 3 or more are activated.");

    /// <summary>Option descriptions: the four common ones, then three each of Ise01, Chi01, Ai01, Ise03 (as
    /// <see cref="SpopScreen.Options"/> orders them): Japanese, English.</summary>
    public static readonly (string Japanese, string English)[] Info =
    [
        // common 0
        ("<b><color=red>おさけしぼり</color></b>\n敵撃破時にビールのかけらを１個しぼりとる",
         "<b><color=red>Sake extraction</color></b>\nWhen you defeat  Disturber, you get 1 beer piece."),
        // common 1
        ("<b><color=red>いのちのやりとり</color></b>\n敵の攻撃で消費するものが酒力ではなく活力になる",
         "<b><color=red>Exchange of life</color></b>\nThe penalty when an enemy is attacked changes to“consumes vitality”."),
        // common 2
        ("<b><color=red>ＯＢＤブースト</color></b>\n飲酒によるＯＢＤブーストゲージ入手量が増える",
         "<b><color=red>O.B.D Boost</color></b>\nIncreases the OBD boost gauge you earn when you drink Sake."),
        // common 3
        ("<b><color=red>おしょう出陣</color></b>\n使用するプレイヤーがおしょうに変更される　<color=red>記録更新されない</color>",
         "<b><color=red>Osho departure</color></b>\nChange the player to use to <i>Osho</i>. <color=red>New record is not updated.</color>"),
        // Ise01 0
        ("<b><color=red>知的怪盗スライド</color></b>\n回避ブレーキの性質が変化し敵からビールのかけらを盗む",
         "<b><color=red>Intelligent sliding</color></b>\nThe <i>Avoidance Brake</i> changes. Take beer piece from the Disturber."),
        // Ise01 1
        ("<b><color=red>脳天直撃スタンプ</color></b>\n攻撃タイプのビールドライブで敵を引き付ける",
         "<b><color=red>Intelligent crush</color></b>\nThe <i>Full Brake</i> changes. Step on Disturber."),
        // Ise01 2
        ("<b><color=red>全能防衛システム</color></b>\nダメージを受けた時にビールサテライトを生成する",
         "<b><color=red>Rally satellite</color></b>\nCreate Beer Satellite when attacked by an Disturber."),
        // Chi01 0
        ("<b><color=red>コレクトボンバー</color></b>\nビールのかけらを５個獲得すると爆発を発生させる",
         "<b><color=red>Collect bomber</color></b>\nWhen you get 5 beer piece, an explosion occurs."),
        // Chi01 1
        ("<b><color=red>マーシレス</color></b>\n攻撃系ビールドライブを使用すると敵を引き寄せる",
         "<b><color=red>Merciless</color></b>\nUse an attack-type Beer Drive to inhale Disturber."),
        // Chi01 2
        ("<b><color=red>ビールクルーエル</color></b>\nＯＢＤ版ビールドランカーを発動した後の攻撃が変化する",
         "<b><color=red>Beer Cluel</color></b>\nWhen <i>Beer Drunker</i>(OBD) is activated, the actions of <i>Beer Splatter</i> change."),
        // Ai01 0
        ("<b><color=red>さかづくり</color></b>\nビールのかけらを集めるとプレミアムビールが早く使える",
         "<b><color=red>Sake breweries</color></b>\nCollecting beer pieces can reduce the cooling time of <i>Premium Beer</i>."),
        // Ai01 1
        ("<b><color=red>ロイタージャンプ</color></b>\n最大パワーでスライド移動をするとジャンプする",
         "<b><color=red>Reuters jump</color></b>\nJump when the power of sliding input is maximized."),
        // Ai01 2
        ("<b><color=red>どたまコメット</color></b>\nＯＢＤ版プレミアムビール中に空中ブレーキを使って着地すると爆発が発生",
         "<b><color=red>Disaster head</color></b>\nWhen <i>Premium Beer</i>(OBD) is activated, if you brake in the air, it will explode."),
        // Ise03 0
        ("<b><color=red>ツレーション</color></b>\nスライド移動開始時に近くの敵１体をつかまえる",
         "<b><color=red>Bad habit</color></b>\nCatch nearby Disturber at the start of sliding."),
        // Ise03 1
        ("<b><color=red>酒駆斎</color></b>\n深く酔った状態で更に飲酒すると近くの敵を放心状態にできる",
         "<b><color=red>Ugly drinking</color></b>\nWith repeated drinking Sake, nearby small Disturber become immobile."),
        // Ise03 2
        ("<b><color=red>レイダースルー</color></b>\nレイダージャンプの性質が変化し敵を投げ捨てる",
         "<b><color=red>Raider throw</color></b>\nThe Raider jumps changes. Throw away the Disturber."),
    ];
}
