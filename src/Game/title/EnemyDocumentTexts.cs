namespace Brewhall.Game.Title;

/// <summary>The enemy document's pages 2 to 20, one Disturber each: names and descriptions in both languages.</summary>
public static class EnemyDocumentTexts
{
    /// <summary>Page p at entry p - 2: English name, English description, Japanese name, Japanese description.</summary>
    public static readonly (string NameEN, string ProfEN, string NameJP, string ProfJP)[] Pages =
    [
        // 2
        ("Ｓｏｂｅｒ",
         "<b>Small Disturber</b>\n・<i>Sober</i> has a sincere face, but likes Sake very much.\n・<i>Sober's</i> movement is simple. Proceed towards the player.\n・<i>Sober</i> often moves in groups. Be careful not to be surrounded by them.",
         "シラフ",
         "小型の邪魔者　からみ酒の化身\n無表情で修行者の酒力を虎視眈々と狙っている　接触してしまうと酒力を奪って去っていく　基本的に接近するのみだが１度に出てくる数が多いので囲まれないように注意"),
        // 3
        ("Ｓｏｂｅｒ　Ｂ",
         "<b>Small Disturber</b>\n・<i>Sober B</i> likes mischief and does what the player doesn't like.\n・<i>Sober B</i>. prioritizes beer bottles over players. If you need a beer bottle, be aware of his presence.",
         "くろシラフ",
         "小型の邪魔者　ガングロシラフ\n地面に転がる冷たい瓶ビールが大好物　見つけるや否や積極的に奪い去る　先を越されて悲しい思いをしないように　修行者の生暖かい酒力にはあまり興味はないが触れればしっかり奪われる"),
        // 4
        ("Ｓｏｂｅｒ　Ｒ",
         "<b>Small Disturber</b>\n・<i>Sober-R</i> drank a lot of sake. So there is no hesitation.\n・<i>Sober-R</i> rushes towards the player. The movement is similar to Sober.\n・<i>Sober-R</i> explodes and dies when it collides with a player.",
         "あかシラフ",
         "小型の邪魔者　まっかなシラフ\n蓄えた酒力が臨界点まで達したシラフ　死期を悟ってか玉砕精神に目覚めている　白いのと同じく修行者へ真一文字に向かっていくが死に物狂いなので速い　接触すると自爆して吹き飛ばしその生涯を華々しく全うする"),
        // 5
        ("Ｖｏｍｉｔ",
         "<b>Small Disturber</b>\n・<i>Vomit</i> is patient. He is watching the player's defenseless moments.\n・<i>Vomit</i> attacks by spitting gastric juice.\n・Gastric juice is very fast. Pay attention to the trajectory.",
         "ゲヴォー",
         "小型の邪魔者　二日酔いの化身\n自分の意志でリバースできる器用な奴　こちらが動き出すと同時に胃液で先制攻撃を行う　胃液に当たると萎えて酒力が減ってしまう　移動する時はコイツの射線に気を付けよう"),
        // 6
        ("Ｖｏｍｉｔ　Ｂ",
         "<b>Small Disturber</b>\n・<i>Vomit-B</i> think that friends are precious.\n・<i>Vomit-B</i> exhales two gastric juices, blocking the player's path.\n・When player's movement stops, they are exposed to other Disturber's attacks.",
         "あおゲヴォー",
         "小型の邪魔者　顔面蒼白の化身\n胃液のＶ字射出という大道芸を極めた器用な奴　こちらの進路を塞ぐような弾道が邪魔くさい　他の邪魔者と連携することで真価を発揮する"),
        // 7
        ("Ｖｏｍｉｔ　Ｐ",
         "<b>Small Disturber</b>\n・<i>Vomit-P</i> is noble. No one can break her pride.\n・<i>Vomit-P</i> vomits gastric juice and drives away those approaching.\n・<i>Vomit-P</i> doesn't like dirty people. Spitting gastric juice also to other Disturber.",
         "ももゲヴォちゃん",
         "小型の邪魔者　ガードが堅い女の子\n気安く近寄る者には胃液で丁重にお帰りいただく　胃液をかける対象に区別がなく　味方を吹っ飛ばして戦わせる横暴お嬢"),
        // 8
        ("Ｖｏｍｉｔ　Ｒ",
         "<b>Small Disturber</b>\n・<i>Vomit-R</i> is in danger of life.\n・<i>Vomit-R</i> shoots a lot of gastric juice and then suicides.\n・<i>Vomit-R's</i> attacks are difficult to avoid. If you find him, let's defeat it actively.",
         "あかゲヴォー",
         "小型の邪魔者　限界の赤\n長期間ぶちまける相手に恵まれず体内の胃液が暴走したゲヴォー　アゴのジョイントがガタガタ　この段階になると先は長くない　修行者へ向けて一度に一生分の胃液を放出すると役割を終えて自壊する"),
        // 9
        ("Ｃｈｉｌｌ",
         "<b>Small Disturber</b>\n・<i>Chill</i> is easygoing and doesn't care about the players.\n・<i>Chill</i> moves irregularly and generates an ice sheet.\n・Players lose balance when they touch ice sheet.",
         "ツルリ",
         "小型の邪魔者　つまらぬ宴会芸の化身\n湧いて出るや否や当ても無くころころ転がる　通る道にアイスバーンを作り修行者の邪魔をする　アイスバーンに触れるとバランスを崩してしまうので注意"),
        // 10
        ("Ｃｈｉｌｌ　Ｂ",
         "<b>Small Disturber</b>\n・<i>Chill-B</i> is shy and moves to escape from the player.\n・<i>Chill-B</i> is shy but curious about players.\n・<i>Chill-B</i> is interested in the player, so throw an ice ball.",
         "ブッツルリ",
         "小型の邪魔者　真っ青を通り越したツルリ\n考えなしに転がるその挙動はツルリと大差なし　こちらは一定間隔で雪玉を放り投げてくる　雪玉に接触するとバランスを崩す上に視界が遮られる"),
        // 11
        ("Ｃｈｉｌｌ　Ｒ",
         "<b>Small Disturber</b>\n・<i>Chill-R</i> is upset and unpredictable.\n・<i>Chill-R</i> makes a rush attack towards the player.\n・When <i>Chill-R</i> collides with the player, it explodes and dies.",
         "マッツルリ",
         "小型の邪魔者　目力がすごい\nお酒の蓄積が限界に達した絶望ツルリ　名前のくせに燃えたぎっている　しばらく沸々とした後に高速突進攻撃を仕掛けてくる　他の小型赤色の例に漏れず爆発する危険物　普段はトロいツルリも本気を出せば鉄砲玉になれる"),
        // 12
        ("ＦａｃｅＷａｌｌ",
         "<b>Large Disturber</b>\n・<i>FaceWall</i> is overly self-conscious and has absolute confidence in smiles.\n・<i>FaceWall</i> does not do harm, but blocks the way.\n・<i>FaceWall's</i> smile will confuse your heart.",
         "トーレ９",
         "大型の邪魔者　越えられぬ壁の化身\n宴の庭に唐突に姿を現すニコニコ四角形　体を巨大化させて進路妨害してくる　攻撃手段は無いが満面の笑みでこちらの心を乱す　稀に濃い顔の個体も存在するという"),
        // 13
        ("Ｅｒｕｐｔｉｏｎ",
         "<b>Large Disturber</b>\n・<i>Eruption</i> is stressful and is about to explode.\n・<i>Eruption</i> transforms stress into magma and attacks the player.\n",
         "ドツボット",
         "大型の邪魔者　日頃のうっぷんの化身\n全身メッキのオシャレ土壺で柔軟な表情筋を持つ　体内に溜め込んだグツグツしたもので攻撃してくる　移動出来ないわけではなく土壺の意地を見せてくる"),
        // 14
        ("ＤｉｓＣｈａｒｇｅ",
         "<b>Large Disturber</b>\n・<i>DisCharge</i> is Merciful, but hardens one's heart and attacks player.\n・<i>DisCharge</i> is flying majesticly and attacks from a high position.\n",
         "ジョビ・ジョバー",
         "大型の邪魔者　泣き上戸の化身\n浮遊して修行者を見据える超電磁的な何か　高低差を生かしたひたすら面倒臭い戦法を好む　道すがら垂れ流す毒々しい危険物に要注意"),
        // 15
        ("Ｇｕｚｚｌｉｎｇ",
         "<b>Large Disturber</b>\n・<i>Guzzling</i> is a secretivist. Don't be fooled by his carefree appearance.\n・There are many weapons hidden in <i>Guzzling's</i> body.\n・<i>Guzzling's</i> favorite weapon is the tail.",
         "ソシャッキー",
         "大型の邪魔者　ページ食いの化身\n見た目はトロそうなのんびりアニマル　実際は火器を内蔵したびっくりアニマル　自慢のブースターで荒らしまわる暴走特急　距離に応じて武装を使い分けてくるので死角がない"),
        // 16
        ("Ｔｏｔｔｅｒｉｎｇ",
         "<b>Large Disturber</b>\n・<i>Tottering</i> is narcissist. He considers himself the coolest in <i>Brewhall</i>.\n・<i>Tottering's</i> hands are remotely controlled to track the player.",
         "チドリー",
         "大型の邪魔者　千鳥足の化身\n邪魔者会きってのええカッコしいやつ　ダークサイド気取りのマントが特徴　足が短くて歩くことができず分離した両手で遠隔攻撃を仕掛ける　近づくと魔術みたいな何かで応戦してくる"),
        // 17
        ("Ｔｙｒａｎｔ",
         "<b>Large Disturber</b>\n・<i>Tyrant</i> considers himself a proud warrior.\n・<i>Tyrant's</i> fist is very dangerous. Do not inadvertently approach.\n・<i>Tyrant</i> flies  cockscomb to make a ranged attack. There is no blind spot.",
         "ボクソン",
         "大型の邪魔者　八つ当たりの化身\n威風堂々たる蒼き超合金　その拳で数多の挑戦者を場外送りにしてきた　巨体に似合わぬ跳躍力で接近し自分の土俵を押し付けてくる　手が届かぬ位置の相手にはトサカカッターで対応してくる"),
        // 18
        ("Ｈｕｍｉｄｉｆｉｅｒ",
         "<b>Large Disturber</b>\n・<i>Humidifier</i> is generous. but not good at planning.\n・<i>Humidifier</i> has a role to support other Disturber and always keeps a certain distance from the player.\n・<i>Humidifier</i> sprays beer mist. This is a dangerous attack that intoxicates both player and Disturber.",
         "ゼニィゲヴォー",
         "大型の邪魔者　太っ腹の化身\nゲヴォーの発展型でやたらと多機能なビール加湿器　ビールを気前よく噴霧して敵味方問わずビール漬けにする　両手と頭のお花からビームも撃てるが原料はもちろんビール　ビールとビームの空間制圧力はかなりのもの"),
        // 19
        ("ＴｒｅｅＦａｋｅ",
         "<b>Large Disturber</b>\n・<i>TreeFake</i> is working hard to surprise people.\n・<i>TreeFake</i> mimics a tree and attacks when  player approaches.\n・<i>TreeFake's</i> pollen has a role to protect other Disturber.",
         "モッくん",
         "大型の邪魔者　悪質サプライズの化身\n木に擬態しており近づいた修行者をアンブッシュ　まるで知性を感じないその表情で大変損をしているが　チャンスをうかがう知恵と忍耐力を持った策略家である　繰り出す攻撃に死角がなく花粉のバリアで小型の邪魔者をまもる厄介者"),
        // 20
        ("Ｓｏｂｅｒ　Ｇ",
         "<b>Large Disturber</b>\n・<i>Sober-G</i> considers himself the strongest Disturber.And respected by other Sober (white, black, red).\n・<i>Sober-G</i> absorbs Sober (white, black) accumulates power, and launches horrible attacks. Please forgive Sober (red).\n",
         "偉大なるシラフ",
         "小柄だが大型扱いの邪魔者\nシラフの抱える<b>赤の宿命</b>を克服した稀少な存在　頭の王冠は超越者の証という自己陶酔の証　しかし名に恥じない可能性は秘めており油断してはならない　通りすがりのシラフを巻き込むことで肥大化しパワーを溜める　最大サイズに達した時とても危険なことが起こる"),
    ];
}
