namespace Brewhall.Game.Title;

/// <summary>The character screen's texts: stats, names and profiles, by <c>Num_Character</c> (0 the monk to 4 Ise03).</summary>
public static class CharacterProfiles
{
    /// <summary>Stat values by character: slide, brake, drunk, aggression.</summary>
    public static readonly string[][] Stats =
    [
        ["3", "4", "3", "1"],
        ["1", "5", "3", "2"],
        ["5", "4", "1", "5"],
        ["2", "3", "5", "3"],
        ["4", "1", "3", "4"],
    ];

    /// <summary>Name texts in Japanese, by <c>Num_Character</c>.</summary>
    public static readonly string[] Name_JP =
    [
        "<b><size=20>おしょう</size></b>\n飲まれぬ心情を極めし者（チュートリアル専用）",
        "<b><size=20>ずのうまる</size></b>\nあふれでるインテリジェンス　ワイン派を言い張る",
        "<b><size=20>ちーさん</size></b>\n右手に宿る鬼殺し　ぶっちゃけ酒嫌い",
        "<b><size=20>あっちょん</size></b>\n酒盛りエンターテイナー　焼酎派",
        "<b><size=20>なまお</size></b>\nブレーキを忘れてきた男　のめればなんでもいいゃ～",
    ];

    /// <summary>Name texts in English, by <c>Num_Character</c>.</summary>
    public static readonly string[] Name_EN =
    [
        "<b>Osho</b>\n<size=20>He is one priest”Osho” of one temple. </size>",
        "<b><size=20>Mr.Intelligent</size></b>\nHe is an undisputed genius.",
        "<b><size=20>Ms.Destruction</size></b>\nShe has a strong fight.And she doesn't like Sake.",
        "<b><size=20>Ms.Flashy</size></b>\nShe is an entertainer.And she likes distilled spirits ”Shochu”.",
        "<b><size=20>Mr.Mollusk</size></b>\nHe doesn't know to stop.And, he doesn't know sake taste.",
    ];

    /// <summary>Profile texts in Japanese, by <c>Num_Character</c>.</summary>
    public static readonly string[] Profile_JP =
    [
        "<size=20><b>★宴の庭の水先案内人★</b></size>\n泡雲寺の住職\n酒力の扱いに長けた人物\nしかし特別お酒に強いわけでは無く\n羽目を外すと暗黒面に飲まれてしまう\n緊急時を除いて酒力の行使を加減している\n\n<size=20><b>★熟練故の安定感★</b></size>\nスライドやブレーキの性能は平均以上\n酔いやすさは普通だが酔いが覚めるのは早い\n",
        "<size=20><b><color=blue>★インテリ戦法　炸裂★</color></b></size>\nビールドライブは主に移動補助やトラップ系が多い\n足が遅いので逃げるためにもうまく活用しよう\n\n<size=20><b><color=blue>★２種類のブレーキ：回避ブレーキ★</color></b></size>\n入力方法はブレーキを普通に入力\n摩擦は弱いが設置したビールドライブの影響を受けない\n\n<size=20><b><color=blue>★２種類のブレーキ：全力ブレーキ★</color></b></size>\n入力方法はブレーキを連続入力\n全キャラトップクラスの摩擦力で急停止できる",
        "<size=20><b><color=blue>★縦横無尽に駆け巡る★</color></b></size>\nフィールドを駆け巡る能力はトップクラス\nただ酔いやすい　ビールをがぶ飲みで泥酔待ったなし\n\n<size=20><b><color=blue>★スパークリング鉄拳★</color></b></size>\n攻撃系ビールドライブはビールのかけらを消費する\n撃てるタイミングは不安定だが破壊力抜群\n\n<size=20><b><color=blue>★ビールドライブ重複装備★</color></b></size>\n１つのビールドライブを複数のスロットにセットすると\nより攻撃的な性能に変化していく",
        "<size=20><b><color=blue>★THE酒豪★</color></b></size>\n全キャラクターの中で一番お酒に強い\n一度の飲酒での酔いが回りにくく醒めるのも早い\n\n<size=20><b><color=blue>★おいでませ秘蔵の生ビール★</color></b></size>\n固定ビールドライブ「プレミアムビール」の効果により\nアイテムを取らなくても酒力を補充できる\n\n<size=20><b><color=blue>★湯水の如く★</color></b></size>\n自由に装備できるビールドライブが２つと個性に欠ける\nしかしクールタイムが短いので比較的連発しやすい",
        "<size=20><b><color=blue>★レイダージャンプ★</color></b></size>\nブレーキボタン入力で小型の敵に掴み技を仕掛ける\n全キャラで唯一酒力に頼らない対抗手段を持つ\n\n<size=20><b><color=blue>★ＵＮＳＴＯＰＰＡＢＬＥ！★</color></b></size>\nブレーキボタンの役割が違う　即ち止まれない\n急停止したい時はビールドライブを活用しよう\n\n<size=20><b><color=blue>★キャプチャービールドライブ★</color></b></size>\nビールドライブは捕獲を助けるものが多い\nまたほとんどのものは邪魔者を捕獲すると性質が変わる",
    ];

    /// <summary>Profile texts in English, by <c>Num_Character</c>.</summary>
    public static readonly string[] Profile_EN =
    [
        "<size=20><b><color=blue>★<i>Brewhall</i> guide★</color></b></size>\nHe has a strong heart not lose to sake.He does not go all out unless he is in a pinch.Because he takes care not to have sickness from drinking.\n<size=20><b><color=blue>★Easy to control★</color></b></size>\nHe has good performance for Moving & braking.He is not resistant to Sake but recovers quickly.",
        "<size=20><b><color=blue>★Intellectual tactics★</color></b></size>\nHe has versatile Mobility skills & Trap skills.Take advantage of these skills because he is slow.\n<size=20><b><color=blue>★Inherent ability：Avoidance brake★</color></b></size>\nThis ability can be used by pressing Brake button.This ability reduces effects of Beer Drive & enemy attacks.\n<size=20><b><color=blue>★Inherent ability：Full brake★</color></b></size>\nThis ability can be used by pressing Brake button continuouslyUsing this ability creates a strong frictional force, so he can stop immediately.",
        "<size=20><b><color=blue>★Run through★</color></b></size>\nShe can run faster than anyone else. However, she gets drunk easily.\n<size=20><b><color=blue>★Exploding Fist★</color></b></size>\nUse beer piece for Attack Beer Drive.\n<size=20><b><color=blue>★Multiple equipment★</color></b></size>\nBy setting same Beer Drive, its performance will increase.",
        "<size=20><b><color=blue>★Heavy drinker★</color></b></size>\nShe is more resistant to sake than anyone else.She does not get drunk if drinks a lot.\n<size=20><b><color=blue>★Inherent ability：Premium beer★</color></b></size>\nHer center slot cannot be replaced the Beer Drive.She can get a beer power by herself using inherent ability.\n<size=20><b><color=blue>★Short cooling★</color></b></size>\nShe can set only two Beer Drives but her cool time is short after using Beer Drive.\n",
        "<size=20><b><color=blue>★Raider Jump★</color></b></size>\nThis ability can be used by pressing Brake button.By using this ability against small enemy, he can defeat it without using beer power.\n<size=20><b><color=blue>★Unstoppable!★</color></b></size>\nHe can defeat enemies with Brake button. But, he can't stop with Brake button.To stop him immediately, it’s necessary to use his Beer Drive.\n<size=20><b><color=blue>★Beer Drive capture mode★</color></b></size>\nHis Beer Drive has something that makes it easier to catch enemies.Also, many of his Beer Drives change their performance depending on whether he is capturing disturbers.",
    ];
}
