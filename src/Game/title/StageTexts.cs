namespace Brewhall.Game.Title;

/// <summary>The stage-select panel's texts: rule names and descriptions, lessons, rule trials and free runs.</summary>
public static class StageTexts
{
    /// <summary>Rule codes of the rule button by <c>Num_GameRule</c> 0 to 3.</summary>
    public static readonly string[] RuleButtonLabels = ["CP", "AE", "DD", "MA"];

    public const string LessonNote_EN = "●Exclusive Rules\n・No Damage";
    public const string LessonNote_JP = "●特殊ルール\n・スライド入力・落下による活力減少無し";
    public const string BestMileage = "BEST MILEAGE : ";

    /// <summary>Rule names by <c>Num_GameRule</c> 0 to 3, the same in both languages.</summary>
    public static readonly string[] RuleName =
    [
        "CHECK POINT",
        "ARCH ENEMY",
        "DISTURBER DESTROY",
        "MILEAGE",
    ];

    /// <summary>Rule descriptions in English by rule.</summary>
    public static readonly string[] RuleText_EN =
    [
        "Collect 5 御酒様のお顔(Osaka-sama's heads) in the field!\nIt is recommended to equip the mobility type Beer Drive.",
        "Survive the onslaught of“Diziz-Erure”!\nWhen the time limit expires, it will make a suicide attack.\nIf you can withstand a suicide attack, you win.",
        "Defeat Disturber as efficiently as possible to earn points!\nThis rule is relatively simple. Enjoy the destruction.",
        "Stay alive and run through <i>Brewhall</i>!\nKeep going through the Relay zone to update your records.",
    ];

    /// <summary>Rule descriptions in Japanese by rule.</summary>
    public static readonly string[] RuleText_JP =
    [
        "フィールドに点在する御酒様の顔を探そう！\nジャンプするビールドライブがあると便利かも？",
        "強敵デプシラフの猛攻をしのぎきれ！\n最後に待つのは強力な自爆攻撃！場外まで飛ばされると負け！\nデプシラフを攻撃すれば自爆の強さを弱められる！",
        "出てくる邪魔者を退治してポイントを溜めよう！\n一定数退治すればクリア！わかりやすいルール！！",
        "終わりはない！ひたすらフィールドを駆け巡れ！\nフィールドに５つある中継ゾーンに触って記録を更新！",
    ];

    /// <summary>Lesson descriptions in English by lesson 1 to 4 (entry 0 unused).</summary>
    public static readonly string[] LessonText_EN =
    [
        "",
        "Osho's instruction: Part 1 “Controls”\nLet's go to the goal by learning the operation method.",
        "Osho's instruction: Part 2 “Vitality management”\nLet's go to the goal keeping vitality.",
        "Osho's instruction: Part 3 “Support object”\nLet's go to the goal using the Support object.",
        "Osho's instruction: Part 4 “Combat”\nLet's go to the goal while defeating the Disturber!",
    ];

    /// <summary>Lesson descriptions in Japanese by lesson 1 to 4.</summary>
    public static readonly string[] LessonText_JP =
    [
        "",
        "おしょうの教え　その１「基本操作」\nおしょうの教えを聞いてゴールを目指そう",
        "おしょうの教え　その２「活力管理」\nおしょうの教えを聞いてゴールを目指そう\nゲームオーバーの条件を教わろう",
        "おしょうの教え　その３「置き物」\nおしょうの教えを聞いてゴールを目指そう\n置き物を使ってクリアしよう",
        "おしょうの教え　その４「邪魔者とビールドライブ」\n邪魔するやつらを倒してゴールを目指そう！",
    ];

    /// <summary>Rule-trial descriptions in English by rule 0 to 3.</summary>
    public static readonly string[] TrialText_EN =
    [
        "Osho's instruction:Rule explanation“CHECK POINT”\nCollect 5 御酒様のお顔(Osaka-sama's heads) in the field.",
        "Osho's instruction:Rule explanation“ARCH ENEMY”\nSurvive the onslaught of the great Disturber“Diziz-Erure”!",
        "Osho's instruction:Rule explanation“DISTURBER DESTROY”\nDefeat Disturber as efficiently as possible to earn points!",
        "Osho's instruction:Rule explanation“MILEAGE”\nStay alive and run through <i>Brewhall</i>!",
    ];

    /// <summary>Rule-trial descriptions in Japanese by rule 0 to 3.</summary>
    public static readonly string[] TrialText_JP =
    [
        "おしょうの教え　ルール解説「CHECK POINT」\n５つの御酒様の顔を探し出そう",
        "おしょうの教え　ルール解説「ARCH ENEMY」\n大敵デプシラフとの死闘！！",
        "おしょうの教え　ルール解説「DISTURBER DESTROY」\nひたすら邪魔者を退治しよう！",
        "おしょうの教え　ルール解説「MILEAGE」\nフィールドをかけめぐれ！",
    ];

    /// <summary>Free-run descriptions in English: stage 1, stages 2 to 20.</summary>
    public static readonly string[] FreeRunText_EN =
    [
        "Practice basic operations and Beer Drive.\nUse the pause button when you want to end the practice.",
        "Practice how to defeat Disturber. Disturbers spawn infinitely.\nUse the pause button when you want to end the practice.",
    ];

    /// <summary>Free-run descriptions in Japanese: stage 1, stages 2 to 20.</summary>
    public static readonly string[] FreeRunText_JP =
    [
        "操作練習やビールドライブの試し撃ちにどうぞ\n終わりたい時はポーズボタンから戻ってね",
        "１種類の邪魔者だけが出現するステージ\n行動をよく見てビールドライブをお見舞いしよう\n終わりたい時はポーズボタンから戻ってね",
    ];

    /// <summary>Free-run notes in English: stage 1, stages 2 to 20.</summary>
    public static readonly string[] FreeRunNote_EN =
    [
        "●Exclusive Rules\n・No Damage\n・Beer Point automatic refill\n・OBD gauge is max by drinking Sake.",
        "●Exclusive Rules\n・No Damage\n・Beer Point automatic refill\n・OBD gauge is max by drinking Sake.",
    ];

    /// <summary>Free-run notes in Japanese: stage 1, stages 2 to 20.</summary>
    public static readonly string[] FreeRunNote_JP =
    [
        "●特殊ルール\n・スライド入力・落下による活力減少無し\n・酒力自動チャージ\n・飲酒で即座にＯＢＤゲージＭＡＸ",
        "●特殊ルール\n・スライド入力・落下による活力減少無し\n・酒力自動チャージ\n・飲酒で即座にＯＢＤゲージＭＡＸ",
    ];
}
