/*
 * Fills the Beer Drive screen's info panel with a heading, a description and a picture for
 * whichever icon is asked for. Find must run first to bind the three panel components through the
 * hub; until then the writes reach nothing. After that a caller names a character and move, the
 * remove icon or the default help, and each of these routes picks a CatalogueEntry and ends in
 * Write, which chooses the language from the hub's record. The entries are fixed tables, reached
 * by character and then by move, both counted from 1. The class doesn't remember what it last
 * wrote, so a change of language shows only after another write.
 */
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Title;

/// <summary>An icon's entry: its name and description in Japanese and English (the descriptions in rich text).</summary>
public readonly record struct CatalogueEntry(string Name_JP, string Name_EN, string Info_JP, string Info_EN);

/// <summary>
/// What the Beer Drive screen tells of each icon: a press writes the icon's name and description into the info
/// panel in the current language, locked or not, and shows the move's picture beside them. Any other language
/// value leaves the panel as it was.
/// </summary>
public sealed class BeerDriveCatalogue(EventManager_Title hub)
{
    /// <summary>
    /// Both are null until Find has run, and stay null if their object or its Text component is
    /// missing. Write tests each on its own, so a panel with a heading but no description still
    /// gets its heading. The references are kept rather than looked up at every press, so if the
    /// hub's objects are rebuilt, Find has to be called again or the texts go to the old
    /// components.
    /// </summary>
    public Text? Text_Ev02_BDInfo_Name, Text_Ev02_BDInfo_Info;
    /// <summary>
    /// Kept apart from the texts and just as optional: without it a press still writes the heading
    /// and description. Its Sprite takes a picture name, not a loaded picture, which is why the
    /// methods of this class pass a string along and DefaultPicture is a plain constant.
    /// </summary>
    public Image? Image_Ev02_BDInfo;

    /// <summary>The heading and help text shown while no icon has been pressed.</summary>
    public static readonly CatalogueEntry Default =
        new("ビールドライブカスタマイズ", "Beer Drive Customization",
            "<b><i><color=#ff0000>ビールドライブのつけかえ</color></i></b>\n使いたいビールドライブアイコンを<b>EQUIPMENT枠の３つのスロットへドラッグ＆ドロップ</b>　同じビールドライブで統一することも可能\n\n<b><i><color=#ff0000>ロックされたビールドライブ</color></i></b>\n<b>ランタンポイント</b>アイコンを使いたいビールドライブへドラッグ＆ドロップでアンロック　宴の庭にあるランタンを壊せばポイントゲット　ビールドライブ１つにつき<b>１０</b>必要",
            "<b><i><color=#ff0000>Equipped with Beer Drive</color></i></b>\n・Drag and drop the Beer Drive icon you want to use onto the equipped slot.\n\n<b><i><color=#ff0000>Unlock Beer Drive</color></i></b>\n・If you have 10 or more lantern points, you can unlock the new Beer Drive.\n・Drag and drop the lantern point icon onto the Beer Drive icon you want to use.\n・To get lantern points, you need to destroy the lantern in <i>Brewhall</i> and clear the stage.");

    /// <summary>Picture the info panel shows beside the default texts.</summary>
    public const string DefaultPicture = "Mode_Icon_2";

    /// <summary>
    /// The constructor only keeps the hub, so creating the catalogue looks up nothing and this call
    /// does all the binding. It reads neither the language nor the entries and writes nothing to
    /// the panel, so the panel shows no catalogue text until one of the write methods is called
    /// afterwards. Calling it again is allowed and replaces all three references, including with
    /// null where an object is no longer found.
    /// </summary>
    public void Find()
    {
        // The name looked up is the field's own name without its leading Text_. A missing object
        // makes the whole expression null through the ?. operator instead of failing, which also
        // means that a misspelt or renamed object raises no error here: the heading would simply
        // stop changing.
        Text_Ev02_BDInfo_Name = hub.Find("Ev02_BDInfo_Name")?.GetComponent<Text>();
        // This lookup stands alone, so a missing heading does not keep the description from being
        // bound. Both fields are of type Text, so exchanging the two name strings would still
        // compile, and the long description would then land in the heading.
        Text_Ev02_BDInfo_Info = hub.Find("Ev02_BDInfo_Info")?.GetComponent<Text>();
        // The picture's object doesn't follow the naming of the two texts: the field begins with
        // Image_, while the object's name ends in _Image. Deriving the string from the field name
        // would give Ev02_BDInfo, which is not what is looked up here. The component asked for is
        // an Image, so an object that carries only a Text would not do.
        Image_Ev02_BDInfo = hub.Find("Ev02_BDInfo_Image")?.GetComponent<Image>();
    }

    /// <summary>The entry of character 1 to 4's move 1 to 8 (Ai01's 9 is Premium Beer), or the remove icon's for 0.</summary>
    public static CatalogueEntry Entry(int character, int move) =>
        move == 0 ? Remove : Entries[character - 1][move - 1];

    /// <summary>A press of character c's icon n (0 the remove icon, 1 to 8 a move, 9 Ai01's Premium Beer).</summary>
    public void Ev02_SetSkill_Down(int character, int move, string picture) => Write(Entry(character, move), picture);

    /// <summary>The remove icon's entry, the same for every character.</summary>
    public void Ev02_SetSkill_Empty_Common(string picture) => Write(Remove, picture);

    /// <summary>The default heading and help, written while another screen is current.</summary>
    public void Ev02_SetSkill_Default() => Write(Default, DefaultPicture);

    /// <summary>
    /// All the public write methods end here, so language and missing components are handled once.
    /// A press of character 3's icon 9 goes through Entry(3, 9) to Entries[2][8], Premium Beer, and
    /// arrives here with the caller's picture name. Entry runs before this method, so an index
    /// outside the tables throws with the panel still untouched. The entry is passed by in because
    /// it is a struct of four strings, which saves copying it on the way.
    /// </summary>
    private void Write(in CatalogueEntry entry, string picture)
    {
        // Read at each write rather than stored, so a language switched in the options counts from
        // the next press on. Taking it into a local once means that the test and the choices below
        // all work from the same value. The record is read before any component is tested, so the
        // hub needs its record in place even when none of the panel's components was found.
        int language = hub.Record.Switch_Language;
        // Leaving before the first assignment keeps the panel consistent: with language 2, for
        // example, heading, description and picture all stay as they were, rather than a new
        // picture beside old text. The parentheses are needed. Written as is not 0 or 1, the
        // pattern would mean "not 0, or else 1", which is true for 1 and would shut out English. A
        // third language needs this test widened and the choice below changed from a bool.
        if (language is not (0 or 1)) return;
        // After the test above only 0 and 1 remain, so false here surely means 0, Japanese, and
        // not an unknown value. Without that test any other number would be shown as Japanese.
        bool english = language == 1;
        // Entry(2, 3), for example, writes "Beer Transfer" for language 1 and "ビールトランスファー" for
        // language 0. The record lists the Japanese name first and the English second, both as
        // strings, so a new entry with the two exchanged compiles and shows each player the other
        // language. Names carry no markup, unlike the descriptions.
        if (Text_Ev02_BDInfo_Name != null) Text_Ev02_BDInfo_Name.Content = english ? entry.Name_EN : entry.Name_JP;
        // The description goes in whole, with its colour and bold tags and its \n line breaks, so
        // the component has to read rich text; otherwise the tags would appear as letters. Nothing
        // is cut or fitted here, so a longer entry must itself suit the panel's room. The record
        // keeps the descriptions after both names, again Japanese before English.
        if (Text_Ev02_BDInfo_Info != null) Text_Ev02_BDInfo_Info.Content = english ? entry.Info_EN : entry.Info_JP;
        // One picture serves both languages, so no choice is made here, yet the line still depends
        // on the language test above. The name comes from the caller and is not checked against
        // the entry: passing the picture of another icon would show it beside the wrong text. Only
        // the default help supplies its own name, through DefaultPicture.
        if (Image_Ev02_BDInfo != null) Image_Ev02_BDInfo.Sprite = picture;
    }

    // ---- The entries ----

    public static readonly CatalogueEntry Remove =
        new("ビールドライブを外す", "Remove Beer Drive",
            "このアイコンをドロップしたスロットのビールドライブを外す",
            "Drop this icon on the equipped Beer Drive icon to remove Beer Drive.");

    /// <summary>
    /// Character 1's moves. The position is the move number less one, so Entry(1, 4) reads index 3,
    /// Beer Deceive; inserting a row in the middle would shift the text of all later icons. With
    /// eight rows, Entry(1, 9) throws an IndexOutOfRangeException. The condition headings share
    /// colours across the tables: #0000ff for Standby, #ff0000 for Moving, #666600 for Anytime
    /// possible and #ff8800 for Over Beer Drive. Beer Deceive has both a Standby and a Moving
    /// heading, since its effect depends on the player's state. Costs are only words here, so
    /// changing one doesn't change the move.
    /// </summary>
    private static readonly CatalogueEntry[] Ise01 =
    [
        new("ビールゲッター", "Beer Getter",
            "<b>消費酒力：１</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\nインテリと飲んだくれの融合による奇跡の産物　ビール回収マシンを使って周辺のビールを回収させる　ライバルは黒シラフ　発動ボタン再入力でマシンを手元に転送して酒力を補充できる\n<color=#ff8800><b>Over Beer Drive</b></color>\nアンチディスターバーカノンを搭載し攻撃能力を得る　弾数は１回のスライド移動毎に１０発",
            "<b>Beer power Cost：１</b>\n<b>Unique Skill</b>\n<color=#666600><b>Anytime possible</b></color>\n<b>(1st input)</b>：Summon the beer collection machine.This machine will automatically go to collect when he finds a beer bottle.\n<b>(2nd input)</b>：Bring the beer collection machine back to hand.At this time, the number of collected beer bottles by the machine is added to beer power.\n<color=#ff8800><b>Over Beer Drive</b></color>\nAttach <i>Anti Disturber Cannon</i> to the beer collection machine.Fire 10 times in a row. Bullets are replenished when the player moves."),
        new("ビールマイン", "Beer Mine",
            "<b>消費酒力：３</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\n殺気満ちあふれるの大型爆弾を召喚する　１回目の入力で爆弾をセットし２回目で起爆　扱いは難しいが威力はトップクラス\n<color=#ff8800><b>Over Beer Drive</b></color>\n特注品の爆弾を前方に投擲する　質量と大爆発による２段攻撃",
            "<b>Beer power Cost：３</b>\n<b>Trap Skill</b>\n<color=#666600><b>Anytime possible</b></color>\n<b>(1st input)</b>：Plant a large bomb. \n<b>(2nd input)</b>：Detonate the large bomb. Explosion will cause strong damage to the Disturber. \n<color=#ff8800><b>Over Beer Drive</b></color>\nThrow a powerful bomb forward. No one can endure this explosion."),
        new("ビールストライフ", "Beer Strife",
            "<b>消費酒力：２（＋１）</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n限界に達したビール炭酸による狙撃　射線上の邪魔者をまとめて射貫く　射撃によってできた弾道はしばらく残り　敵に対するトラップとなる他　自分が触ればカタパルトになる　連続入力すると半分の酒力でもう一発撃てる　２発目発射までに視点を左右に動かせば別の方向に撃てる　\n<color=#ff8800><b>Over Beer Drive</b></color>\n高出力炭酸を内包したビールを両手に構え　それぞれ別方向に噴射　射撃中にカメラ旋回ボタン・発動中の技スロットで角度を切り替えられる",
            "<b>Beer power Cost：２（＋１）</b>\n<b>Attack Skill</b>\n<color=#0000ff><b>Standby</b></color>\nFire beer forward.You can fire again by continuously pressing the Beer Drive button(Beer power Cost -1).The released beer remains on the spot for a while.The player can move with high speed by touching the beer.<color=#ff8800><b>Over Beer Drive</b></color>\nFire a powerful beer and wipe it out. Use the camera rotation and Beer Drive button to adjust the beam angle."),
        new("ビールディセイブ", "Beer Deceive",
            "<b>消費酒力：２</b>\n自分の残像を作り出す　移動中・待機中で効果が変わる\n<color=#0000ff><b>Standby（待機時）</b></color>\n次の移動を残像に担わせる　移動終了時に残像は消滅する　邪魔者や場外のペナルティを受けず　アイテムの回収をできる　移動中に発動中のスロットを押すとその場で効力を解除\n<color=#ff0000><b>Moving（移動時）</b></color>\n以前停止したポイントまで強制帰還する　緊急回避に使用しよう\n<color=#ff8800><b>Over Beer Drive</b></color>\nビールの幻影となり一定時間邪魔者の攻撃を無効化　全力ブレーキがムテキックになる",
            "<b>Beer power Cost：２</b>\n<b>Unique Skill</b>\nThe effect of this Beer Drive varies depending on the player's condition.\n<color=#0000ff><b>Standby</b></color>\nCreate a player's phantom. The phantom will take on the next move.The phantom disappears when it finishes moving.\n<color=#ff0000><b>Moving</b></color>\nThe player moves to the previous waiting point.\n<color=#ff8800><b>Over Beer Drive</b></color>\nWhile this skill is active, the player disables the penalty.At this time, pressing the brake button makes a quick kick."),
        new("ダブルビールダッシュ", "Double Beer Dash",
            "<b>消費酒力：１</b>\n<color=#ff0000><b>Moving（移動時）</b></color>\nビール炭酸を推進力にしたジェットパックで空を飛ぶ　２回に分けて加速して視点を動かすことで方向転換できる　他のビールドライブとあわせて使えばさらに加速できる\n<color=#ff8800><b>Over Beer Drive</b></color>\n巨大ビールソードを両手に構えて薙ぎ払いつつ突き進む　酒臭いハヤブサ飛行",
            "<b>Beer power Cost：１</b>\n<b>Mobility Skill</b>\n<color=#ff0000><b>Moving</b></color>\nThe player moves forward with high speed. The player's direction of movement can be changed by turning the camera.\n<color=#ff8800><b>Over Beer Drive</b></color>\nThe player moves forward at high speed and slashes many Disturbers with beer."),
        new("ビールパルサー", "Beer Pulsar",
            "<b>消費酒力：２</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n伸縮自在のビールワイヤーが敵の進行を阻止する　発動したスロットを再度入力すればワイヤーを切り離す　この技で敵を倒すことはできないが距離を離すことはできる　敵が撃った弾丸を消す効果もある　効果範囲と停滞時間を活かしてバリケードとして使おう\n<color=#ff8800><b>Over Beer Drive</b></color>\n頭脳に細工を施し知覚を活性化させる　邪魔者の動きが止まって見えるようになり　ビールドライブのクールタイムが極端に短くなる",
            "<b>Beer power Cost：２</b>\n<b>Trap & Defense Skill</b>\n<color=#0000ff><b>Standby</b></color>\n<b>(1st input)</b>：Expand the wire in front of the player.This beer drive can't defeat disturber. But the wire can interfere with the Disturber’s progress.\n<b>(2nd input)</b>：Release the wire.\n<color=#ff8800><b>Over Beer Drive</b></color>\nActivates the player's brain. Disturbers move slower and the Beer Drive cooling time is shortened."),
        new("ビールブレインウォッシュ", "Beer Brainwash",
            "<b>消費酒力：２</b>\n<color=#ff0000><b>Moving（移動時）</b></color>\nインテ力学を込めたビールを植え付け洗脳する荒業　洗脳した邪魔者は敵味方の識別ができず無作為に攻撃　時間経過で体が爆発し生涯を終える\n<color=#ff8800><b>Over Beer Drive</b></color>\n無数の洗脳ビールを投げつける　その光景はビールパンデミック",
            "<b>Beer power Cost：２</b>\n<b>Attack Skill</b>\n<color=#ff0000><b>Moving</b></color>\nBrainwash Disturbers and make them servants.The servant moves automatically and attacks nearby Disturbers.\n<color=#ff8800><b>Over Beer Drive</b></color>\nThrow a lot of beer. The Disturber who is attacked is brainwashed by the player."),
        new("ビールリライティング", "Beer Rewriting",
            "<b>消費酒力：５</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n知的な手腕で宴の庭の一定区域をハッキングする大技　範囲内の邪魔者をビールサテライトに書き換えて自分の攻撃手段にする　書き換えられるのは小型の邪魔者のみ\n<color=#ff8800><b>Over Beer Drive</b></color>\n絶対存在を召喚して周囲の邪魔者を片っ端から書き換える",
            "<b>Beer power Cost：５</b>\n<b>Unique Skill</b>\n<color=#0000ff><b>Standby</b></color>\nExpand the transform field around the player.Disturbers that touch the field are transformed to Beer Satellite and guard the player.\n<color=#ff8800><b>Over Beer Drive</b></color>\nSummon absolute existence. As long as he is, all Disturbers will end up as servants of the player."),
    ];

    /// <summary>
    /// Character 2's moves, again eight rows by move number less one: Entry(2, 8) gives Beer
    /// Drunker at index 7. These descriptions add headings for equipping the same move more than
    /// once, (Multiple 2) and (Multiple 3) in English and 重複装備数 in Japanese. The info panel doesn't
    /// look at what is equipped, so one text has to cover all the cases at once. Beer Buckler's
    /// cost ２（１） is an example: 2 normally, 1 with two equipped. The claw attack that Beer Drunker
    /// turns into is described within its row and has no entry of its own.
    /// </summary>
    private static readonly CatalogueEntry[] Chi01 =
    [
        new("ビールバックラー", "Beer Buckler",
            "<b>消費酒力：２（１）</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n炭酸シールドで邪魔者の攻撃から身を守る　次の待機状態になるまでシールドは残る\n<b>重複装備数：２</b>\nシールドは小さくなるが消費酒力が半分になりたくさん置きやすくなる\n<b>重複装備数：３</b>\n全方位シールドになる　シールド生存中に重ねて使用すると性質が変化し邪魔者にダメージを与えられる　消滅条件も時間経過で消える形に変化\n<color=#ff8800><b>Over Beer Drive</b></color>\nシールドで邪魔者からの攻撃を防いだ時にビールのかけらを１つ補充できる",
            "<b>Beer power Cost：２（１）</b>\n<b>Defense Skill</b>\n<color=#0000ff><b>Standby</b></color>\nExpand the barrier in front of the player. This barrier invalidate Disturber's attack.\n<b>(Multiple 2)</b>：Expand a small barrier(Beer power Cost -1).\n<b>(Multiple 3)</b>：Expand the omnidirectional barrier. Repeated use of this beer drive can damage Disturbers.\n<color=#ff8800><b>Over Beer Drive</b></color>\nWhen the barrier protect an attack, you get a beer piece."),
        new("ビールフィスト", "Beer Fist",
            "<b>消費酒力：かけら２</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\n小細工なしの鉄拳で邪魔者を殴殺する　殴り飛ばされた敵は弾丸となって他の敵を巻き込む\n<b>重複装備数：１</b>\nリーチは短いがクールタイム無しで連打できる鉄の拳\n<b>重複装備数：２</b>\n怒りのビールが扇状にほとばしる　小型の敵に囲まれた時に効果的\n<b>重複装備数：３</b>\n極意・酒臭まとう百歩神拳　射線上の邪魔者を巻き込んで突き進む\n<color=#ff8800><b>Over Beer Drive</b></color>\n大型の邪魔者のみを対象とした攻撃　高速で間合いを詰めて全力パンチを３回叩きこむ",
            "<b>Beer power Cost：Piece２</b>\n<b>Attack Skill</b>\n<color=#666600><b>Anytime possible</b></color>\nStrike the Disturber vigorously.\n<b>(Multiple 1)</b>：There is no cooling time after attacking.\n<b>(Multiple 2)</b>：Increases attack range. Useful when surrounded by Disturbers.\n<b>(Multiple 3)</b>：Shoot a burning bullet. Damages distant Disturber.\n<color=#ff8800><b>Over Beer Drive</b></color>\nExtremely powerful punch attack. It is effective for large Disturber."),
        new("ビールトランスファー", "Beer Transfer",
            "<b>消費酒力：１</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\nビール瓶を投げつけ地面に接触すると転送ポイントとなる　発動スロット再入力で転送ポイントへ瞬間移動する\n<b>重複装備数：２</b>\n投げたビール瓶に攻撃判定付与\n<b>重複装備数：３</b>\n瞬間移動時に衝撃波を発生させる　うまく使えば大ダメージが見込める\n<color=#ff8800><b>Over Beer Drive</b></color>\n前方に転送ポイントを生成し１０回まで好きなタイミングで瞬間移動できる",
            "<b>Beer power Cost：１</b>\n<b>Mobility Skill</b>\n<color=#666600><b>Anytime possible</b></color>\n<b>(1st input)</b>：Put transfer point is in front of the player.\n<b>(2nd input)</b>：Move the player to the transfer point.\n<b>(Multiple 2)</b>：Thrown beer bottles will damage the Disturber.\n<b>(Multiple 3)</b>：When the player moves to the transfer point, an impact occurs. The impact can attack the Disturber.\n<color=#ff8800><b>Over Beer Drive</b></color>\nWarp by pressing the Beer Drive button. This action is up to 10 times."),
        new("ビールインジェクション", "Beer Injection",
            "<b>消費酒力：２</b>\n<color=#ff0000><b>Moving（移動時）</b></color>\nビール型ジェットパックを使ったホバリング移動　緩やかに上昇しカメラ前方に向かって進み続ける　発動スロット再入力でホバリングを中断してダイビング\n<b>重複装備時</b>\n重複数に応じてホバリング時間が増えジェット噴射で邪魔者にダメージを与えられるようになる\n<color=#ff8800><b>Over Beer Drive</b></color>\n高出力ビールジェットによるジャンプに切り替わる　使用回数は１０回",
            "<b>Beer power Cost：２</b>\n<b>Mobility Skill</b>\n<color=#ff0000><b>Moving</b></color>\n<b>(1st input)</b>：Players fly through the sky using jet packs.\n<b>(2nd input)</b>：Cancel the action to fly in the sky.\n<b>(Multiple 2 & 3)</b>：Increases the output of the jet pack. And you can damage the Disturbers.\n<color=#ff8800><b>Over Beer Drive</b></color>\nJump by pressing the Beer Drive button. This action is up to 10 times."),
        new("ビールボルティング", "Beer Vaulting",
            "<b>消費酒力：かけら１(＋１)</b>\n<color=#ff0000><b>Moving（移動時）</b></color>\n足元にビール踏切板を設置　乗れば跳び箱ジャンプ状態になりビールのかけらを１つ以上持った状態で着地するとビールチョップを浴びせる　ジャンプ状態はブレーキ入力で解除可能\n<b>重複装備数：２</b>\n跳び箱ジャンプ後ビールのかけらを１つ以上持っていれば　発動スロット再入力でビールシャワーを撃ち広範囲を攻撃できる\n<b>重複装備数：３</b>\nジャンプ後の着地攻撃がタイダルクロスビールチョップに変化\n<color=#ff8800><b>Over Beer Drive</b></color>\n勢いよくジャンプし発動スロット再入力で急降下　地面と接触すると衝撃波させ広範囲攻撃する",
            "<b>Beer power Cost：Piece１（＋１）</b>\n<b>Attack & Mobility Skill</b>\n<color=#ff0000><b>Moving</b></color>\nFire a fireball. Players jump when they touch a fireball. Then, chop attack when landing (requires 1 or more beer power).\n<b>(Multiple 2)</b>：<b>(2nd input)</b>：Shoot  Beer Shower (requires 1 or more beer power)\n<b>(Multiple 3)</b>：Chop attack is strengthened.\n<color=#ff8800><b>Over Beer Drive</b></color>\nThe player jumps high and a big impact occurs when landing. <b>(2nd input)</b>：The player sudden descent.."),
        new("ビールチェイサー", "Beer Chaser",
            "<b>消費酒力：かけら２</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\n渦巻く執念を酒力の塊にして解き放つ　近づいた邪魔者をロックしてしつこく追い回す\n<b>重複装備数：２</b>\n敵と衝突時に破裂を起こして追加ダメージを与える\n<b>重複装備数：３</b>\n１発のやつざきビールカッターに変化　生存時間が延長され敵を切り刻んでも刃こぼれしない\n<color=#ff8800><b>Over Beer Drive</b></color>\n大型やつざきビールカッターを前方に投げる　大型の敵に充てると念入りに喰らいつく　切り刻む毎にビールのかけらを１つ補充されることがある",
            "<b>Beer power Cost：Piece２</b>\n<b>Attack Skill</b>\n<color=#666600><b>Anytime possible</b></color>\nCreate energy balls that chase the Disturber.\n<b>(Multiple 2)</b>：When the energy ball collides with an disturber, it explodes.\n<b>(Multiple 3)</b>：Create one energy cutter. This cutter has a long life.\n<color=#ff8800><b>Over Beer Drive</b></color>\nCreate a big beer cutter. If the cutter hits the Disturber, you can steal beer piece."),
        new("ビールガイザー", "Beer Geyser",
            "<b>消費酒力：かけら２</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n憤りを右手に込めて地面に八つ当たり　怒りの業火が邪魔者を焼き払う　敵の弾丸を消す効果があるので火柱の中を進めば身を守りながら移動できる　\n<b>重複装備数：２</b>\n消滅までの時間が伸びる　火柱の発生間隔が短縮される\n<b>重複装備数：３</b>\n消滅までの時間がさらに伸びる　壁に衝突すると反射する\n<color=#ff8800><b>Over Beer Drive</b></color>\n正面に厚い弾幕攻撃を行う　敵の弾丸を消す能力はそのままなので防壁として使える",
            "<b>Beer power Cost：Piece２</b>\n<b>Attack & Defence Skill</b>\n<color=#0000ff><b>Standby</b></color>\nAttack the Disturber with an energy geyser. This geyser invalidate Disturber's attack.\n<b>(Multiple 2)</b>：The interval for creating geysers is shortened.\n<b>(Multiple 3)</b>：Reflects when hitting the wall.\n<color=#ff8800><b>Over Beer Drive</b></color>\nContinuously fire the beam and crush the disturber."),
        new("ビールドランカー", "Beer Drunker",
            "<b>消費酒力：５</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n宴の庭の裏の顔である無道の門を限定開放し空間に触れた者を無惨に切り裂く　巻き込んだ数に応じてビールのかけらを取得できる\n<color=#ff8800><b>Over Beer Drive</b></color>\n酒の暗黒面に墜ちる禁じ手　一度発動すれば後戻りはできない　同名の技スロットがビールスプラッターに変化\n<color=#ff0000><b>Moving（移動時）</b></color>\nヒット時にビールのかけらを１つ入手できる切り裂き攻撃\n<b>重複装備数：２</b>\n攻撃系ビールドライブの消費コスト半減\n<b>重複装備数：３</b>\n攻撃時の移動速度上昇し中央スロットの攻撃が変化　ヒット時にビールを入手",
            "<b>Beer power Cost：５</b>\n<b>Unique Skill</b>\n<color=#0000ff><b>Standby</b></color>\nTemporarily open the gate that leads to the dark side of <i>Brewhall</i>. When the disturber touches the space, it is chopped and extracts a beer piece.\n<color=#ff8800><b>Over Beer Drive</b></color>\nRelease the  dark side power of Sake. This Beer Drive then turns into a claw attack. This effect is irreversible.\n<color=#ff0000><b>Moving</b></color>\nClaw attack. Damage the Disturber and steal beer pieces.\n<b>(Multiple 2)</b>：When using attack type Beer Drive, the cost required is halved.\n<b>(Multiple 3)</b>：The performance of Beer Drive in the center slot changes. And when you attack a disturber, you get 1 beer power."),
    ];

    /// <summary>
    /// Character 3's moves, the only table with nine rows. Premium Beer sits at index 8, which is
    /// why Entry(3, 9) succeeds while move 9 throws for the other characters. It must stay last: a
    /// row put before it would take number 9's place and push Premium Beer out to move 10. Its text
    /// calls it a fixed Beer Drive with a cost of 0. The two languages are separate texts and
    /// neither is built from the other, so a change to a move, such as the 5 and 20 missiles of
    /// Beer Trail, has to be made in both.
    /// </summary>
    private static readonly CatalogueEntry[] Ai01 =
    [
        new("ビールスプレンダー", "Beer Splendor",
            "<b>消費酒力：２</b>\n<color=#ff0000><b>Moving（移動時）</b></color>\n優雅に宙を舞いながら両手と背中のビールをまき散らす　三次元移動と広範囲攻撃を兼ね備えたビールドライブ\n<color=#ff8800><b>Over Beer Drive</b></color>\nアルコール度の高い酒を使用する　触れた邪魔者は燃え上がり悶えながら散っていく",
            "<b>Beer power Cost：２</b>\n<b>Attack & Mobility Skill</b>\n<color=#ff0000><b>Moving</b></color>\nSprinkle beer and rise towards the sky. It is a convenient  and graceful Beer Drive that can move while attacking.\n<color=#ff8800><b>Over Beer Drive</b></color>\nsprinkle highly flammable beer. Fires when the disturber touches the beer."),
        new("ビールトレイル", "Beer Trail",
            "<b>消費酒力：２</b>\n<color=#ff0000><b>Moving（移動時）</b></color>\nすごくシェイクしたビールのミサイルを大盤振る舞いの５発連続発射　ビールは邪魔者を追尾し直撃すると爆発する\n<color=#ff8800><b>Over Beer Drive</b></color>\n全弾もってけ２０発同時発射　文句なしの総火力だが当たるかどうかは神頼み",
            "<b>Beer power Cost：２</b>\n<b>Attack Skill</b>\n<color=#ff0000><b>Moving</b></color>\nFire 5 beer missiles in succession. The missile tracks the Disturber.\n<color=#ff8800><b>Over Beer Drive</b></color>\nFire 20 beer missiles at the same time."),
        new("ビールデコイ", "Beer Decoy",
            "<b>消費酒力：２</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\n自分とそっくりのオトリを設置して邪魔者をあざむく　時間経過で騙された邪魔者ごと粉みじんに吹き飛ぶ　本体はバックフリップで華麗に宙を舞うので移動・回避に使える\n<color=#ff8800><b>Over Beer Drive</b></color>\nＢＩＧあっちょん人形を召喚　その圧倒的存在感に邪魔者は凝視せざるを得ない　爆発もＢＩＧ",
            "<b>Beer power Cost：２</b>\n<b>Trap Skill</b>\n<color=#666600><b>Anytime possible</b></color>\nCreate a doll that looks exactly like the player. When the Disturber sees the doll, the Disturber stares and stops moving. The doll will explode when time passes.\n<color=#ff8800><b>Over Beer Drive</b></color>\nCreate a large doll. The doll will attack when it finds Disturber."),
        new("ビールドローン", "Beer Drone",
            "<b>消費酒力：２</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n自分の動きに追従するビール機銃を設置して射線に入った邪魔者をハチの巣にする　銃口の向きは発動時の視点前方で固定　警戒したい方向に弾幕を集中させよう\n<color=#ff8800><b>Over Beer Drive</b></color>\n高弾速のビールを発射する　着弾時に飛散してさらに後方の敵にもダメージを与える",
            "<b>Beer power Cost：２</b>\n<b>Attack Skill</b>\n<color=#0000ff><b>Standby</b></color>\nCreate a beer machine gun beside the player.The machine gun follows the player and starts firing when it finds the Disturber.\n<color=#ff8800><b>Over Beer Drive</b></color>\nUse powerful bullets. Since this bullet falls apart, you can attack many Disturbers."),
        new("ビールハウリング", "Beer Howling",
            "<b>消費酒力：２</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\nビールのかけらに語りかけることで共鳴反応を起こしアルコールの花を咲かせる　邪魔者を破裂に巻き込めばダメージを与える　ビールのかけらの配置次第では大型の邪魔者にも有効\n<color=#ff8800><b>Over Beer Drive</b></color>\n全方位にビールウェーブを放つ　共鳴破裂したビールのかけらは霧状になってしばらく残る　敵にダメージを与え敵の弾を消滅させる攻防一体の攻撃",
            "<b>Beer power Cost：２</b>\n<b>Attack Skill</b>\n<color=#666600><b>Anytime possible</b></color>\nThis beer drive uses beer pieces placed in the field. The player shoots a wave and the beer piece that touches it bursts.\n<color=#ff8800><b>Over Beer Drive</b></color>\nShoot a wave all around. The ruptured beer pieces remain on the spot for a while. And invalidate Disturber's attack."),
        new("ビールクルーズ", "Beer Cruise",
            "<b>消費酒力：５</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n特大ビールにまたがり全速前進し進路上の邪魔者を盛大になぎ倒す　視点を左右に動かすことで方向転換が可能だが制御が難しい　発動スロット再入力または高速で壁にぶつかると自爆する\n<color=#ff8800><b>Over Beer Drive</b></color>\nビール宣伝用の巨大飛行船を召喚する　４門の大砲からビールをおすそわけし邪魔者を撃ち砕く",
            "<b>Beer power Cost：５</b>\n<b>Mobility Skill</b>\n<color=#0000ff><b>Standby</b></color>\n<b>(1st input)</b>：The player rides a big beer, which moves forward at high speed. At this time, The player's direction of movement can be changed by turning the camera.\n<b>(2nd input)</b>：Jump off the beer.\n<color=#ff8800><b>Over Beer Drive</b></color>\nSummon a big airship and attack the Disturber with a cannon."),
        new("ビールフュージョン", "Beer Fusion",
            "<b>消費酒力：３</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n前方にビールを投げつけ発動スロット再入力で吸引フィールドを展開　小型の敵はアルコールに溶け込みビールへと姿を変える　まとめて吸い込み酒力効率を上げよう　大型の敵も吸引するが消化が悪くダメージを与えるのみ\n<color=#ff8800><b>Over Beer Drive</b></color>\n吸引フィールドをビーム状に展開　小型の敵とアイテムを暴飲暴食の渦に巻き込む　大型の敵は無用の長物と言わんばかりに突き放す",
            "<b>Beer power Cost：３</b>\n<b>Unique Skill</b>\n<color=#0000ff><b>Standby</b></color>\nCreate a suction field and inhale Disturber.\n<b>(2nd input)</b>：Create a suction field and inhale Disturber. Small Disturbers sucked into the field be converted into items.\n<color=#ff8800><b>Over Beer Drive</b></color>\nShoot a suction beam and inhale everything. At this time, The beem's direction can be changed by turning the camera."),
        new("ビールフィーバー", "Beer Fever",
            "<b>消費酒力：４</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n発動すると小規模の宴会を開く　効果範囲に留まるとビールのかけらが補充されつづける　時間経過等で消えることはないので給水ポイントとして使用できる\n<color=#ff8800><b>Over Beer Drive</b></color>\nビームフィーバーッ！　発動スロットを押し続けると華やかな誘導ビームを継続的に発射",
            "<b>Beer power Cost：４</b>\n<b>Unique Skill</b>\n<color=#0000ff><b>Standby</b></color>\n<b>(1st input)</b>：Beer festival will be held. While the player is in the festival zone, beer piece is replenished.\n<b>(2nd input)</b>：The festival ends. <color=#ff8800><b>Over Beer Drive</b></color>\nWhile pressing Beer Drive button, gorgeous beam attacks the Disturber. The number of bullets is 100."),
        new("プレミアムビール", "Premium Beer",
            "<b>消費酒力：０</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\n固定ビールドライブ　帽子の中に隠しておいた秘蔵ビールを飲んで酒力を３補充する　再利用には「待機状態を５回迎える」という独自のクールダウンが必要\n<color=#ff8800><b>Over Beer Drive</b></color>\n飲んだら想定外のアルコール度だった　通常時の効果に加えて移動速度とＯＢＤゲージ増加量がアップ　小型の邪魔者が少し距離を置くようになる　時間経過かＯＢＤゲージが満タンになると終了",
            "<b>Beer power Cost：０</b>\n<b>Unique Skill</b>\n<color=#666600><b>Anytime possible</b></color>\nFixed beer drive. Drink your beer and replenish 3 Sake Power.\n<color=#ff8800><b>Over Beer Drive</b></color>\nCorrects the player's movement speed and OBD gauge upwards. And Disturber shy away from the player."),
    ];

    /// <summary>
    /// Character 4's moves, whatever the 03 in the name suggests: the place in Entries below
    /// decides the number, so Entry(4, 6) reads Entries[3][5], Beer Reverse. Several descriptions
    /// split into (Normal) and (Catching), or 敵捕獲時 in Japanese, because the move changes while a
    /// Disturber is held; both cases are shown at all times. This table and the three before it
    /// must stay above Entries. Static initialisers run in the order they are written, so an
    /// Entries placed higher would store null for the tables after it, and Entry would fail on
    /// them.
    /// </summary>
    private static readonly CatalogueEntry[] Ise03 =
    [
        new("ビールフラップ", "Beer Flap",
            "<b>消費酒力：１</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\n天に向かって泳ぎ始める　効果は地味だが高度調整やブレーキ替わりに使える\n<b>敵捕獲時</b>\nプロペラに見立てた高速回転　移動手段として使いやすくなり攻撃判定も付与\n<color=#ff8800><b>Over Beer Drive</b></color>\n発動スロットを押し続けることで回転飛翔し続けるようになりいつでも飛べる",
            "<b>Sake Power Cost：１</b>\n<b>Mobility Skill</b>\n<color=#666600><b>Anytime possible</b></color>\n<b>(Normal)</b>：Pure mobility skills. Swim and rise to the sky.\n<b>(Catching)</b>：Ascend like a helicopter. Can damage the Disturber.\n<color=#ff8800><b>Over Beer Drive</b></color>\nPress and hold the beer drive button to keep rising to the sky."),
        new("ビールダイブ", "Beer Dive",
            "<b>消費酒力：１</b>\n<color=#ff0000><b>Moving（移動時）</b></color>\n急降下し頭を地面に突き刺すことで急停止　ブレーキの代用の他　真下への攻撃手段に使えるかも\n<b>敵捕獲時</b>\n捕まえた敵をクッションにして着地しペシャンコにする　攻撃範囲が広がり他の敵を巻き込みやすい\n<color=#ff8800><b>Over Beer Drive</b></color>\n攻撃面純粋強化　敵捕獲時に使用すると凄惨なことになる",
            "<b>Sake Power Cost：１</b>\n<b>Mobility Skill</b>\n<color=#ff0000><b>Moving</b></color>\nDive down and stab your head into the ground. Can be used as a brake.\n<b>(Catching)</b>：Dive down and  crush the Disturber at hand. Attack the Disturber with a splash of blood.\n<color=#ff8800><b>Over Beer Drive</b></color>\n<b>(Normal)</b>：Dive down and stab your head deeper into the ground.\n<b>(Catching)</b>：Dive down and Carefully crush the Disturber at hand."),
        new("ビールアントリオン", "Beer Ant lion",
            "<b>消費酒力：２</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\nアリヂゴクフィールドを生成して小型の敵を引きずり込む　巻き込まれた敵は放心状態となり捕獲しやすくなる　大型の邪魔者には効果なし\n<color=#ff8800><b>Over Beer Drive</b></color>\n空中に禍々しい吸引ボールを生成して小型の邪魔者を吸い込む\n<b>敵捕獲時</b>\nついでにアイテムも吸い込む",
            "<b>Sake Power Cost：２</b>\n<b>Capture Skill</b>\n<color=#666600><b>Anytime possible</b></color>\nCreate a suction field and pull in the Disturber. Small Disturber sucked into the field become immobile, making them easier to catch.\n<color=#ff8800><b>Over Beer Drive</b></color>\nCreate suction balls in the air and swallow the Disturber.\n<b>(Catching)</b>：Inhale not only Disturber but also items."),
        new("ビールグラスパー", "Beer Grasper",
            "<b>消費酒力：２</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\n邪魔者の捕獲の有無で内容が大きく違うビールドライブ\n<b>通常時</b>\nロックオンマーカーを生成し発動スロット再入力で敵を捉える\n<b>敵捕獲時</b>\n搾りたてのでっかい雫を投げつける　雫を小型の邪魔者にぶつければ新たな雫に化ける\n<color=#ff8800><b>Over Beer Drive</b></color>\n周囲の邪魔者に手を出す　小型の敵に<b>ねこそぎハンド</b>を　大型の敵に<b>いらないパンチ</b>を打ち込む",
            "<b>Sake Power Cost：２</b>\n<b>Capture Skill</b>\n<color=#666600><b>Anytime possible</b></color>\n<b>(Normal)</b>：<b>(1st input)</b>：Create a capture marker. This marker keeps moving forward.\n<b>(2nd input)</b>：Capture the Disturber inside the capture marker.\n<b>(Catching)</b>：Convert the captured Disturber into a beer ball and throw it. Beer balls proliferate by contact with Disturber.\n<color=#ff8800><b>Over Beer Drive</b></color>\nAttack a nearby Disturber with a beer hand. At this time, a small Disturber can be captured."),
        new("ビールペイン", "Beer Pain",
            "<b>消費酒力：１</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n酒に宿る負の力を強制解放して移動速度とレイダージャンプが強化　代償として移動時の活力消費が上がる　同ビールドライブの重ね掛けが可能だが強化もリスクも跳ね上がる　停止時に発動スロット再入力で解除\n<b><color=#ff0000>Moving（移動時）(ビールペイン発動時)</color></b>\n前方に向かって猛ダッシュするペインダッシュとなる\n<color=#ff8800><b>Over Beer Drive</b></color>\n負の力を克服した清らかなるビールペイン　スライド時のリスク・ペインダッシュの酒力の消費が無い　ＯＢＤゲージ再充填まで効果はつづき　終了時に活力を消費する",
            "<b>Beer power Cost：１</b>\n<b>Unique Skill</b>\n<color=#0000ff><b>Standby</b></color>\n<b>(1st input)</b>：Releases the dark sprit of Sake.Corrects the player's movement speed and Raider Jump upwards. However, more vitality is lost.\n<b>(2nd input)</b>：<color=#0000ff><b>Standby</b></color>：Cancels the effect of Beer Drive.\n<b>(2nd input)</b>：<color=#ff0000><b>Moving</b></color>：Beer Pain Dash. Move forward at high speed.\n<color=#ff8800><b>Over Beer Drive</b></color>\nHoly Beer Pain. The risk of the Beer Pane is eliminated, and the Beer Pane Dash can be performed freely.However, when the effect ends, vitality is exhausted intensely."),
        new("ビールリバース", "Beer Reverse",
            "<b>消費酒力：０</b>\n<color=#666600><b>Anytime possible（いつでも使用可）</b></color>\n込み上げてくる衝動を全力放出する衝撃的な攻撃　すさまじい反動で後退し続けるある意味攻防一体の技　酒力が０でも使えるが本領発揮するにはたくさん飲んで酔っ払う必要がある\n<b>敵捕獲時</b>\n逆流する胃酸を手元の邪魔者に発射し広域災害を引き起こす\n<color=#ff8800><b>Over Beer Drive</b></color>\n胃の中の危険物を１０発ストックし発動スロット入力で発砲　小型の敵を放心状態にし大型の敵にはダメージを与える　事前に敵を捕獲していると着弾後爆発が加わる",
            "<b>Beer power Cost：０</b>\n<b>Attack Skill</b>\n<color=#666600><b>Anytime possible</b></color>\nThis Beer Drive does not require beer power.\n<b>(1st input)</b>：The thing in the stomach is released.The deeper you get drunk, the longer the effect lasts.\n<b>(Catching)</b>：The attack range expands.\n<b>(2nd input)</b>：Cancel the release of objects in the stomach.\n<color=#ff8800><b>Over Beer Drive</b></color>\n<b>(1st input)</b>：Create 10 energy balls in the stomach.\n<b>(2nd input)</b>：Shoot the energy ball. Small Disturber attacked become immobile.\n<b>(Catching)</b>：The attack range expands."),
        new("ビールテイスティー", "Beer Tasty",
            "<b>消費酒力：２</b>\n<color=#ff0000><b>Moving（移動時）</b></color>\nビールにはおつまみが付き物である　猛牛のごとく突進して敵にぶつかると活力が回復\n<b>敵捕獲時</b>\n手元のおやつをひとかじりしてポイ捨てする　残骸に当たった邪魔者は放心状態になる\n<color=#ff8800><b>Over Beer Drive</b></color>\n魔の試食タイム　カメラ前方へ猛ダッシュしてすれ違った小型邪魔者の味見をする　カメラ旋回ボタンで方向転換できるので狙いを定めて食べよう　発動ボタン再入力でキリモミ捕食アタック　大型邪魔者に食らいつく",
            "<b>Beer power Cost：２</b>\n<b>Devour Skill</b>\n<color=#ff0000><b>Moving</b></color>\nThis Beer Drive restores vitality when it is effective.\n<b>(Normal)</b>：Catch the small Disturber and examine the taste.\n<b>(Catching)</b>：After eating the captured Disturber, throw it away. Small Disturber attacked become immobile.\n<color=#ff8800><b>Over Beer Drive</b></color>\n<b>(1st input)</b>：Run like a bull and aim for the Disturber, passing and eating at the same time.At this time, The player's direction of movement can be changed by turning the camera.\n<b>(2nd input)</b>：Rush predation also effective for large Disturber."),
        new("ビールビジョン", "Beer Vision",
            "<b>消費酒力：２</b>\n<color=#0000ff><b>Standby（待機時）</b></color>\n酒臭漂うアイコンタクト　小型の敵は骨抜きにされ大型の敵はダメージを受ける　直線状の小型邪魔者をまとめて放心状態にできるので突破口を開く手段として使おう\n<color=#ff8800><b>Over Beer Drive</b></color>\n射線に入った邪魔者に鉄をも溶かす熱視線を送る　片目３０発",
            "<b>Beer power Cost：２</b>\n<b>Capture Skill</b>\n<color=#0000ff><b>Standby</b></color>\nEmits suspicious rays from the eyes. Small Disturber gazed become immobile.\n<color=#ff8800><b>Over Beer Drive</b></color>\nWhen the eyes are aligned with the Disturber, it emits destructive rays from the eyes. The number of bullets is 30×2."),
    ];

    /// <summary>The moves of Ise01, Chi01, Ai01 (with Premium Beer ninth) and Ise03, by move number less one.</summary>
    private static readonly CatalogueEntry[][] Entries = [Ise01, Chi01, Ai01, Ise03];
}
