/*
 * Holds what the monk says as tables of pages and finds the right table for a talk. A caller
 * passes Find the talk number with the current rule and title screen, and gets back an array of
 * pages to be read from index 0 on, or null where no such talk exists. The TalkPage factories fill
 * the tables while the class is initialised, each fixing one picture kind so that a row need only
 * state what differs. Nothing here draws or keeps a position: pages are plain values, and whoever
 * shows them tracks the current page. The arrays handed out are the stored ones, shared by all
 * callers.
 */
namespace Brewhall.Game.Stage;

/// <summary>What the picture panel does on a page.</summary>
public enum TalkPicture { Kept, Off, OffVideoKept, Still, Video }

/// <summary>
/// One page of a talk: its text in both languages, the monk's face, whether the face shakes or gets its tint
/// back, and the picture panel. A still names a picture list ("TI2", "Q") and an entry, and whether the list has
/// an English version; a video page names its clip and the still shown when videos are off.
/// </summary>
public readonly record struct TalkPage(string English, string Japanese, int Face, TalkPicture Picture = TalkPicture.Kept,
    string Still = "", int Index = 0, bool PerLanguage = false, int Clip = -1, bool Shake = false, bool Tint = false)
{
    /// <summary>
    /// Leaves all optional fields at the constructor's defaults, so Picture is Kept, Index is 0,
    /// Clip is -1 and both Shake and Tint are false. A Kept page names no picture, so what the
    /// panel shows on it depends on the pages before it; moving such a row within a talk can change
    /// what is seen. Build pages through a factory or the full constructor: default(TalkPage) skips
    /// these defaults and gives Clip 0 and null strings, which is a different page from one made
    /// here.
    /// </summary>
    public static TalkPage Kept(string en, string ja, int face) => new(en, ja, face);
    /// <summary>
    /// Carries no picture list or clip, only the effects. Tint and Shake are passed on by name
    /// because the record lists Shake before Tint while this method takes tint first. Both are
    /// bools, so callers should name them too, as the tables do: a swapped pair would compile and
    /// trigger the wrong effect. The last page of talk 6, for example, passes face 7 and shake:
    /// true, which yields Picture Off, Shake true and Tint false. Neither flag is remembered from
    /// page to page; a run of tinted pages sets it on each row.
    /// </summary>
    public static TalkPage Off(string en, string ja, int face, bool tint = false, bool shake = false) =>
        new(en, ja, face, TalkPicture.Off, Tint: tint, Shake: shake);
    /// <summary>
    /// Differs from Off only in the picture value it stores, which lets the code showing the page
    /// treat the two cases apart. It takes neither tint nor shake, so a page that needs one of them
    /// with this picture kind has to call the constructor directly, as the closing page of
    /// HelpTalks[3] does for its shake. In HelpTalks[2] such a page stands between two video pages:
    /// clip 0, then this kind with face 3, then clip 1.
    /// </summary>
    public static TalkPage OffV(string en, string ja, int face) => new(en, ja, face, TalkPicture.OffVideoKept);
    /// <summary>
    /// The list, the entry and the language flag have no defaults here, so each still page must
    /// state all three, while Clip stays at -1. The flag is stored as given and is not worked out
    /// from the list name. The same entry may serve several pages: talk 3 shows "TI2" entry 5 on
    /// two pages running, with only the text changing, and \"TI2\" entry 4 appears both as a still
    /// in the first rule lesson and beside a clip in talk 3. Reordering a picture list therefore
    /// means checking all talks that index it.
    /// </summary>
    public static TalkPage Pic(string en, string ja, int face, string list, int index, bool perLanguage,
                               bool tint = false, bool shake = false) =>
        new(en, ja, face, TalkPicture.Still, list, index, perLanguage, Tint: tint, Shake: shake);
    /// <summary>
    /// Stores the clip together with its substitute still, so the page can be shown with videos off
    /// without another lookup. The clip comes before the list here but last in the record, so the
    /// arguments are reordered on the way. Face, clip and index are all ints, and mixing them up
    /// compiles. In talk 3 the arguments 0, 2, "TI2", 3, true give face 0, clip 2 and still entry 3
    /// of "TI2" with PerLanguage true. Clip numbers recur: 0 appears in talk 2 beside "TI1" and in
    /// HelpTalks[2] beside "Q".
    /// </summary>
    public static TalkPage Video(string en, string ja, int face, int clip, string list, int index, bool perLanguage,
                                 bool tint = false) =>
        new(en, ja, face, TalkPicture.Video, list, index, perLanguage, clip, Tint: tint);
}

/// <summary>
/// Every talk of the monk: 1 the first talk of the title hub, 2 to 8 the lessons, 9 the rule lessons (by rule),
/// 30 the end of the lessons, 31 the title hub's help (by its screen).
/// </summary>
public static class TalkPages
{
    /// <summary>
    /// Only talk 9 looks at rule and only talk 31 looks at titleState; other talks ignore both.
    /// Find(9, 2, 0) gives RuleTalks[2], Find(9, 4, 0) gives null, Find(31, 0, 0) gives null and
    /// Find(5, 0, 0) gives Talks[5]. The range tests keep a bad index from throwing, and their
    /// limits are written out, so a fifth rule or seventh help screen stays unreachable until the
    /// limit is raised along with its table. Unknown talks fall to GetValueOrDefault, which returns
    /// null for a missing key. An entry 9 or 31 added to Talks would never be reached.
    /// </summary>
    public static TalkPage[]? Find(int talk, int rule, int titleState) => talk switch
    {
        9 => rule is >= 0 and <= 3 ? RuleTalks[rule] : null,
        31 => titleState is >= 1 and <= 6 ? HelpTalks[titleState] : null,
        _ => Talks.GetValueOrDefault(talk),
    };

    /// <summary>
    /// Shortens the rows of talks whose pages all leave the picture panel alone: talks 1 and 30 and
    /// HelpTalks[4]. It must be static, since the field initialisers below call it before any
    /// instance could exist. Those initialisers run from top to bottom, but the tables don't read
    /// one another, so they may be reordered freely.
    /// </summary>
    private static TalkPage K(string en, string ja, int face) => TalkPage.Kept(en, ja, face);

    /// <summary>
    /// Keys are the talk numbers Find receives; 9 and 31 are absent because they have tables of
    /// their own. Rows are written with the indexer form, so a repeated key would silently replace
    /// the earlier talk instead of throwing. Pages are kept in the order they are read. Figures in
    /// the texts, such as the 100 slides of talk 3 or the cost of 1 in talk 6, are plain words tied
    /// to no constant: when a rule changes, both languages must be edited by hand, and the Japanese
    /// uses full-width digits, so a search for 100 misses １００.
    /// </summary>
    public static readonly Dictionary<int, TalkPage[]> Talks = new()
    {
        [1] =
        [
            K("Welcome to <b>朧雲院(Oboro-temple)</b>.\nAre you worried about how to get along with Sake?",
              "<b>朧雲院</b>へようこそ\nお酒との付き合い方で悩んでおられますね？", 0),
            K("Giving up drink is one way.\nBut drinking is also a culture, and a fine one.",
              "お酒を断つのもひとつの道でしょう\nしかし、お酒もまた立派な文化なのです", 8),
            K("Here we train the mind by zazen,\nso that you can drink without being swallowed up.",
              "ここでは座禅で心を鍛え\nお酒に飲まれずに楽しめるよう修行します", 0),
            K("First I will show you how it is done.\nPress the button with the yellow marker.",
              "まずは私が手本を見せましょう\n黄色い印のついたボタンを押してください", 5),
        ],
        [2] =
        [
            TalkPage.OffV("This is the training ground <i>Brewhall</i>.\nFirst, let's talk about the controls.",
                          "ここが鍛錬の地「<b>宴の庭</b>」です\nまずは基本操作の説明をしましょう", 0),
            TalkPage.Pic("The buttons at both sides of the screen\nturn the camera.",
                         "画面の両端にあるボタンで\nカメラの向きを変えられます", 0, "TI1", 0, true),
            TalkPage.Pic("To slide, touch the centre of the screen.",
                         "スライドするには\n画面の中央に触れてください", 6, "TI1", 1, true),
            TalkPage.Video("Drag to set the direction and the distance,\nthen let go to slide away.",
                           "指を動かして向きと距離を決め\n離すとその方向へ滑り出します", 7, 0, "TI1", 3, false),
            TalkPage.Video("You slow down and come to a stop.\nThen slide again: one careful stroke at a time.",
                           "滑ったあとはだんだん止まります\n止まったらまたスライド　一打一打を丁寧に", 0, 1, "TI1", 5, false),
            TalkPage.Pic("The brake button slows you down.\nIn the air it makes you fall faster.",
                         "ブレーキボタンで減速できます\n空中で押すと素早く落下します", 7, "TI1", 2, true),
            TalkPage.OffV("Now slide to the goal\nalong the red line in the sky.",
                          "では空の赤い線をたどって\nゴールまで滑ってみましょう", 5),
        ],
        [3] =
        [
            TalkPage.OffV("<b>Vitality management</b>\nMaintaining vitality is important for continuing training.",
                          "<b>活力</b>についてお話しましょう\n修行を続けるには活力の管理が重要です", 0),
            TalkPage.Pic("Each slide costs vitality,\nand so does falling off the course.",
                         "スライドするたびに活力が減ります\nコースから落ちても減ってしまいます", 0, "TI2", 0, true),
            TalkPage.Video("If you come to a stop with no vitality left,\nthe game is over.",
                           "活力が尽きた状態で止まると\nゲームオーバーです", 0, 2, "TI2", 3, true),
            TalkPage.Video("Drinking restores vitality.\nA drink needs at least 1 beer power.",
                           "お酒を飲むと活力が回復します\n飲むには酒力が１以上必要です", 0, 3, "TI2", 4, false),
            TalkPage.Pic("Beer power comes from the items\nlying in the field.",
                         "酒力はフィールドに落ちている\nアイテムから手に入ります", 0, "TI2", 1, true, tint: true),
            TalkPage.Pic("A good slide also earns beer power\nthrough its bonuses.",
                         "一回のスライドで得られる\nボーナスでも酒力が手に入ります", 0, "TI2", 2, true, tint: true),
            TalkPage.Pic("The second way to fail:\nmore than 100 slides.",
                         "もうひとつの失敗の条件は\nスライドが１００回を超えることです", 0, "TI2", 5, true, tint: true),
            TalkPage.Pic("The number of slides is shown\nat the bottom right of the screen.",
                         "スライドの回数は\n画面の右下に表示されています", 0, "TI2", 5, true, tint: true),
            TalkPage.OffV("Reach the goal\nwithout running out of vitality.",
                          "活力を切らさずに\nゴールを目指しましょう", 5),
        ],
        [4] =
        [
            TalkPage.Off("Got a beer bottle? Then try drinking.\nYour vitality will recover & you'll feel uplifting.",
                         "瓶ビールを手に入れたら早速いただいてください\n活力が湧いてくると同時に高揚感を感じるでしょう", 0, tint: true),
            TalkPage.Pic("Drinking fills the drunk gauge\nat the top of the screen.",
                         "飲むと画面上の\n酔いゲージが溜まっていきます", 0, "TI2", 6, true, tint: true),
            TalkPage.Pic("Fill it far enough and you enter drunk mode:\nstronger, but with risks.",
                         "ゲージが一定まで溜まると酔いモードです\n力は増しますが危険も伴います", 0, "TI2", 7, true, tint: true),
            TalkPage.Off("I will tell you more about drunk mode later.",
                         "酔いモードについては\nまた後ほどお話しましょう", 5, tint: true),
        ],
        [5] =
        [
            TalkPage.Off("<b>Support object</b>\nThis stage consists of a long passage and steps.",
                         "この先は長い通路や段差が待ち受けています\nスライド移動だけで乗り越えるのは至難の業です", 0),
            TalkPage.Pic("Use the support objects\nplaced along the way.",
                         "道の途中に置かれた\n置き物を活用しましょう", 0, "TI3", 0, true),
            TalkPage.Off("With their help,\nhead for the goal.",
                         "置き物の力を借りて\nゴールを目指してください", 5),
        ],
        [6] =
        [
            TalkPage.OffV("Now we are surrounded by enemies.\nThey are detestable beings called <b>Disturbers</b>",
                          "囲まれていますね\n鍛錬を阻む者たち…<b>邪魔者</b>です", 0),
            TalkPage.Pic("Their attacks steal your beer power.",
                         "彼らの攻撃を受けると\n酒力を奪われてしまいます", 0, "TI4", 0, true),
            TalkPage.Pic("When a fight cannot be avoided,\nuse a <b>Beer Drive</b>.",
                         "戦いが避けられないときは\n<b>ビールドライブ</b>を使いましょう", 7, "TI4", 1, false),
            TalkPage.Pic("The three icons at the bottom of the screen\nare for attack, defence and movement.",
                         "画面下の３つのアイコンが\n攻撃・防御・移動の技です", 0, "TI4", 2, true),
            TalkPage.Pic("Each move costs beer power.\nMy moves cost 1 each.",
                         "技を使うには酒力が必要です\n私の技はどれも１で使えます", 8, "TI4", 2, true),
            TalkPage.Video("Some moves work standing, some while sliding.\nA lit button is ready to use.",
                           "立ち止まって使う技と滑りながら使う技があります\n光っているボタンが使える合図です", 0, 4, "TI4", 2, false),
            TalkPage.Off("After use a move cools down. Time, coming to rest\nor a drink brings it back.",
                         "使った技はしばらく使えません\n時間が経つか　止まるか　飲むと戻ります", 0),
            TalkPage.Off("Defeated Disturbers drop nothing,\nbut they give bonuses.",
                         "倒した邪魔者は何も落としませんが\nボーナスがもらえます", 8),
            TalkPage.Pic("The drunker you are, the stronger a move,\nand the greater its risk.",
                         "酔いが深いほど技は強くなり\nそのぶん危険も増します", 8, "TI4", 6, true),
            TalkPage.Off("Now, scatter the Disturbers\nand reach the goal!",
                         "さあ、邪魔者を蹴散らして\nゴールを目指すのです！", 7, shake: true),
        ],
        [7] =
        [
            TalkPage.Off("Look under the vitality gauge.\nA new gauge has appeared.\nThis is <b><i>Over Beer Drive</i>(OBD) Gauge!</b>",
                         "活力ゲージの下に新たなゲージが増えました\n<b>オーバービールドライブゲージ</b>です！\n（略してＯＢＤ）", 8),
            TalkPage.Pic("It fills as you slide, drink and defeat Disturbers.\nFull, it unlocks the strengthened moves!",
                         "滑る・飲む・倒すことで溜まっていきます\n満タンになれば強化された技が使えます！", 7, "TI4", 4, false, shake: true),
            TalkPage.Video("Hold a Beer Drive button\nto fire its strengthened form.",
                           "ビールドライブのボタンを長押しすると\n強化版が発動します", 3, 5, "TI4", 4, true),
            TalkPage.Off("The gauge is already full.\nFire it now!",
                         "ゲージはもう満タンです\nさあ、撃ってみなさい！", 7, shake: true),
        ],
        [8] =
        [
            TalkPage.Off("The goal is in front of you, but please wait.\nLet's destroy <b>Lantern</b>",
                         "ゴールに向かうその前に\n目の前の<b>ランタン</b>を破壊しましょう", 0),
            TalkPage.Pic("Attacking Beer Drives break lanterns\nand earn lantern points.",
                         "攻撃の技でランタンを壊すと\nランタンポイントが手に入ります", 0, "TI4", 5, true),
            TalkPage.Off("Lantern points unlock\nnew Beer Drives.",
                         "ランタンポイントを使えば\n新しいビールドライブを解放できます", 0),
        ],
        [30] =
        [
            K("This is just the beginning.\nMy instruction is over.", "お疲れ様でした\n私の指導はこれで終了となります", 0),
            K("Your real training starts now.", "ここからが本当の修行の始まりです", 5),
            K("If you are unsure, the question-mark button\nat the top left explains the current screen.",
              "迷ったときは左上のはてなボタンで\nその項目の説明を聞くことができますよ", 0),
        ],
    };

    /// <summary>Talk 9, the rule lessons, by rule 0 to 3.</summary>
    public static readonly TalkPage[][] RuleTalks =
    [
        [
            TalkPage.Off("<b>Game rule explanation\nCHECK POINT</b>", "<b>CHECK POINT</b>のルールについて説明しましょう", 0),
            TalkPage.Pic("Collect five heads to clear the stage.", "５つの顔を集めればクリアです", 5, "TI5", 0, false),
            TalkPage.Pic("The heads stay unseen\nuntil you come near them.", "顔は近づくまで\n姿が見えません", 0, "TI5", 0, false),
            TalkPage.Pic("Drinking widens the range\nat which heads are found.", "お酒を飲むと\n顔を見つけられる範囲が広がります", 0, "TI2", 4, false),
            TalkPage.Off("Heads may sit in awkward places:\nequip a Beer Drive that moves you.",
                         "顔は行きにくい場所にもあります\n移動の技を装備していきましょう", 5),
        ],
        [
            TalkPage.Off("<b>Game Rule explanation\nARCH ENEMY</b>", "<b>ARCH ENEMY</b>のルールについて説明しましょう", 0),
            TalkPage.Pic("Survive the arch enemy\nuntil the time limit.", "制限時間まで\n強敵の猛攻を耐え抜きましょう", 5, "TI5", 1, false),
            TalkPage.Pic("It calls other Disturbers too,\nand at time-out it self-destructs.", "ほかの邪魔者も呼び寄せ\n時間切れになると自爆します", 0, "TI5", 1, false),
            TalkPage.Pic("Blown out of the field by the blast,\nyou lose, whatever your vitality.", "自爆で場外まで飛ばされると\n活力に関係なく負けです", 0, "TI5", 1, false),
            TalkPage.Pic("It cannot be defeated,\nbut attacking it softens the blast.", "倒すことはできませんが\n攻撃すれば自爆を弱められます", 5, "TI5", 1, false),
            TalkPage.OffV("Spend your beer power or flee to a safe place.\nSurvive the blast and you win.",
                          "酒力を使うか安全な場所へ逃げるか\n自爆に耐えれば勝利です", 5),
        ],
        [
            TalkPage.OffV("<b>Game Rule explanation\nDESTURBER DESTROY</b>", "<b>DESTURBER DESTROY</b>の\nルールについて説明しましょう", 0),
            TalkPage.Pic("Defeat a set number of Disturbers.", "決められた数の邪魔者を\n倒しましょう", 5, "TI5", 2, false),
            TalkPage.OffV("A simple rule,\nbut mind your beer power.", "わかりやすいルールですが\n酒力の残りには気をつけて", 0),
            TalkPage.OffV("In this rule\ndefeats give no bonuses.", "このルールでは\n倒してもボーナスはもらえません", 3),
        ],
        [
            TalkPage.OffV("<b>Game Rule explanation\nMILEAGE</b>", "<b>MILEAGE</b>のルールについて説明しましょう", 0),
            TalkPage.Pic("Keep running\nwhile saving your vitality.", "活力を温存しながら\n走り続けましょう", 5, "TI5", 3, false),
            TalkPage.Pic("The relay zones record\nthe distance you have run.", "中継ゾーンが\n走った距離を記録します", 0, "TI5", 3, false),
            TalkPage.Pic("There are five relay zones;\npassing all of them earns a bonus.", "中継ゾーンは５つ\nすべて通るとボーナスです", 0, "TI5", 3, false),
            TalkPage.OffV("They return once all are passed.\n10 passes open the next stage.",
                          "すべて通ると中継ゾーンは復活します\n１０回通れば次のステージが開きます", 0),
            TalkPage.OffV("To end the lesson, run out of vitality\nor use the pause button.",
                          "終えるときは活力を使い切るか\nポーズボタンから戻ってください", 3),
        ],
    ];

    /// <summary>Talk 31, the help of the title hub, by its screen 1 to 6 (entry 0 unused).</summary>
    public static readonly TalkPage[]?[] HelpTalks =
    [
        null,
        [
            TalkPage.Off("Select a player here. You can select 4 characters.",
                         "この項目では４名の修行者のうち\n誰を使って修行に行くかを選択できます", 0),
            TalkPage.Pic("The side buttons switch trainees.\nA tap in the centre shows their traits.",
                         "左右のボタンで修行者を切り替え\n中央をタップすると特徴が見られます", 0, "Q", 0, true),
            TalkPage.Pic("The four values around the trainee\nshow slide, brake, drunk and attack.",
                         "修行者のまわりの４つの数値は\nスライド・ブレーキ・酔いにくさ・攻撃力です", 0, "Q", 1, true),
        ],
        [
            TalkPage.Off("Replace or unlock the Beer Drive.", "この項目ではビールドライブの装備や\nロック状態の解放を行うことができます", 0),
            TalkPage.Pic("Each trainee has eight Beer Drives;\nup to three can be equipped.",
                         "修行者ごとに８つのビールドライブがあり\n最大３つまで装備できます", 0, "Q", 2, true),
            TalkPage.Pic("Tap an icon to read\nits description on the left.",
                         "アイコンをタップすると\n左側に説明が表示されます", 0, "Q", 2, true),
            TalkPage.Pic("The icon's colour tells\nthe kind of effect.", "アイコンの色は\n効果の種類を表しています", 0, "Q", 3, true),
            TalkPage.Video("Drag an icon onto the EQUIPMENT slots.", "アイコンをドラッグして\nEQUIPMENTの枠に置きましょう", 0, 0, "Q", 4, false),
            TalkPage.OffV("Most of them start locked.\nLantern points unlock them.",
                          "ほとんどは最初ロックされています\nランタンポイントで解放できます", 3),
            TalkPage.Video("Unlocking costs 10 points: drag the\nlantern-point icon onto the locked icon.",
                           "解放には１０ポイント必要です\nランタンポイントのアイコンをロックされたアイコンへドラッグ", 0, 1, "Q", 5, false),
        ],
        [
            TalkPage.OffV("congratulations!\nYou have cleared all <i>Brewhall</i>.",
                          "あなたはすべての宴の庭を解放し\n見事クリアすることができました\nよくがんばりましたね！", 6),
            TalkPage.OffV("As a reward, the special options are released.", "そのご褒美として\n特別オプションが解放されます", 5),
            TalkPage.OffV("They make your training easier.", "特別オプションを使うと\n修行が楽になります", 0),
            TalkPage.OffV("More appear when you clear every stage of a rule\nor unlock all Beer Drives of a trainee.",
                          "ひとつのルールの全ステージをクリアするか\n修行者のビールドライブをすべて解放すると増えていきます", 3),
            TalkPage.OffV("With three or more on,\ncleared records are not updated.", "３つ以上を有効にすると\nクリア記録は更新されません", 0),
            TalkPage.OffV("Lantern points are still earned.", "ランタンポイントは\nこれまで通り手に入りますよ", 6),
            new TalkPage("Now go and take your revenge on the Disturbers!", "さあ、邪魔者たちに\n存分に仕返しをしてきなさい！", 7,
                         TalkPicture.OffVideoKept, Shake: true),
        ],
        [
            K("Make detailed settings when playing the game.",
              "この項目では音量やボタン配置の変更\nフレームレートの変更を行えます\n邪魔者の資料を見ることもできますよ", 0),
            K("To keep your progress,\ncheck the data options.", "データを保存するときは\nデータの項目を確認してください", 5),
        ],
        [
            TalkPage.Off("Select the stage, rules and difficulty level and start the game.",
                         "ステージセレクトの項目です\nこの項目から各ステージへ移動することができます\n攻略済みのステージを再度プレイ可能ですよ", 0),
            TalkPage.Pic("The round icons choose stages;\nthe rectangular tabs switch pages.",
                         "丸いアイコンでステージを選び\n四角いタブでページを切り替えます", 5, "Q", 6, true),
            TalkPage.Pic("Choose the rule and the enemy level;\nthe red button starts.",
                         "ルールと敵のレベルを選んで\n赤いボタンでスタートです", 5, "Q", 7, true),
            TalkPage.Pic("The practice tab holds the lessons\nand the free runs.", "練習のタブには\nおしょうの教えとフリーランがあります", 5, "Q", 8, true),
        ],
        [
            TalkPage.Pic("Press and hold the exit button to exit this application.",
                         "<b>中央ボタン長押し</b>でゲーム終了です\nまたのお越しをお待ちしております", 5, "Q", 9, true),
            TalkPage.Off("With auto save on,\nquitting saves your progress.", "オートセーブが有効なら\n終了するときに保存されます", 6),
        ],
    ];

    /// <summary>The monk's death cries in the game-over phase: English, Japanese.</summary>
    public static readonly (string English, string Japanese)[] DeathCries =
    [
        ("Holy", "ぎゃあああああッ！"), ("No way!", "ぶへぇッ！"), ("Yikes!", "ギャー！"), ("Oh my god!", "ほ！？"),
        ("Ahhhhhhh!", "ヌアーッ"), ("Eeeeeeeeeee!", "あれぇ？"), ("Ouch!", "ほぐぁッ！！"), ("Oops!", "んぉっふッ！"),
        ("Nooooo!", "おぶぅッ！！"),
    ];
}
