/*
 * Stores tip sentences as fixed string tables, one per language, and cuts shorter lists out of
 * them by row number. A tip has no key of its own: its position in the table identifies it, so the
 * integer lists beside the tables depend on row order. Pick builds a list from the rows to keep
 * and Drop from the rows to leave out; both are pure functions that return a new array and leave
 * the table as it was. The fields are readonly, but their elements can still be written, and such
 * a write would reach all users of that table.
 */
namespace Tolvane;

/// <summary>
/// The help tips, one short sentence each, on controls, places, shops, clubs, friendship and zombies. The Japanese
/// rows the phone build keeps, and the Spanish rows it drops, are listed here so the tables stay in step.
/// </summary>
public static class HelpTips
{
    /// <summary>
    /// JapanesePhoneRows addresses these rows by zero-based position, up to row 58. Add new tips at
    /// the end: a row inserted or removed at or before 58 shifts the later ones, and the list then
    /// selects other sentences without any error. The order is this table's own. Row 1 here is the
    /// broom tip, while row 1 of the Spanish table is about pressing (R), so an index must not be
    /// carried from one language to another.
    /// </summary>
    public static readonly string[] Japanese =
    [
        "あなたの教室は2階正門側の端にある",
        "ほうきは血を拭き取れるし、乗って飛ぶと速い",
        "(R)を押すと向いている方へ進み、押し続けると上昇する",
        "好きな人への評価が150を超えるとハートが出る",
        "同級生や先生にお菓子をあげると評価が上がる",
        "売店の店員がいないと買い物はできない",
        "ゾンビの頭と体への攻撃は効果が2倍になる",
        "ゾンビの死体は売店で100円で売れる",
        "同級生に拳銃を渡すとゾンビと戦ってくれる",
        "カメラの回転の速さはSetupで変えられる",
        "歩くのが面倒ならMoveボタンですぐに移動できる",
        "部活の時間にはテニス部の仲間とボール遊びができる",
        "評価は1時間ごとに少しずつ0に戻っていく",
        "着替えは更衣室、Setup、自分の家でできる",
        "部長と話すと「部活に入る」が選べる",
        "ゾンビのBGMが流れている間は同級生もゾンビと戦う",
        "銃の弾丸は売店で500円追加購入できる",
        "部活をやめると放課後は自由に過ごせる",
        "地雷は置いてしばらくすると作動する",
        "ゲームの速さはSetupの+と-で変えられる",
        "Setupで音楽と効果音の音量を変えられる",
        "Moveメニューでは時刻を1時間ずつ進めたり戻したりできる",
        "時限爆弾は6秒で爆発する",
        "Moveメニューで天気を晴れ、雷雨、雨、天気雨、雪に変えられる",
        "燃えている焼却炉には近づかないこと",
        "警察は人を襲った者を追いかけて捕まえる",
        "Setupの言語ボタンで日本語、英語、スペイン語を切り替えられる",
        "相手への評価が50を超えると「告白」できる",
        "相手への評価が20以上ならSNSのIDを交換できる",
        "自動販売機で飲み物が買える",
        "人を襲うところを見られると警察に追われる",
        "IDを交換した相手には休み時間にスマホで呼び出せる",
        "ゾンビ同級生は注射でゾンビから人間に戻せる",
        "睡眠薬を注射すると相手はしばらく眠る",
        "盾を持っていれば攻撃を防げる",
        "誰にも見られずに倒すとミッションになる",
        "カボチャや大鍋は売店で高く売れる",
        "実はバーチャルリアリティに対応している",
        "Missionボタンで25のミッションと報酬が見られる",
        "ミッションを達成すると円とGPがもらえる",
        "ゾンビを10匹倒すとミッション達成",
        "Washボタンで体についた血を落とせる",
        "ゾンビが近くにいると同級生は逃げ出す",
        "Setupで自動会話をオンにできる",
        "Setupで自動カメラをオンにできる",
        "Setupで一人称視点に切り替えられる",
        "ブーストを使うと人付き合いの待ち時間が半分になる",
        "Setupで猫を連れて歩ける",
        "自分の席に座るとミッション達成",
        "授業を最後まで受けるとミッション達成",
        "人を倒すところを見た生徒は逃げ出す",
        "1時間ごとに現れるゾンビの数はSetupで変えられる",
        "弾が切れた銃は(A)で予備の弾倉に入れ替えられる",
        "タイトルの2つめのNew Gameはゾンビの出ない学校で遊べる",
        "セーブはSetupの2つのスロットにできる",
        "ヘリコプターの銃は(X)を押している間撃ち続ける",
        "タイトル画面で髪型、髪の色、目の色、メガネ、帽子を選べる",
        "タイトル画面のリストから猫耳やヘッドホンを付けられる",
        "Moveメニューの「次の日」で翌朝の学校に行ける",
        "自分の家のベッドで眠れる",
        "プールのそばはMoveメニューからすぐ行ける",
        "ゾンビに噛まれるとゾンビになってしまう",
        "雪を降らせると地面が少しずつ白くなる",
        "マグロやサメは売店で売れる",
        "Setupで影や輪郭線を切り替えられる",
        "山のリフト乗り場はMoveメニューから行ける",
        "毒の注射は人を倒してしまう",
        "ゾンビを100匹倒すとミッション達成",
        "死体を引きずって運べる",
        "銃の弾が切れたら売店で追加できる",
        "睡眠薬の効果は3分あります",
        "ゾンビは頭を狙うと早く倒せる",
        "焼却炉は一度燃やすと30秒燃え続ける",
        "警官は人を襲った者を銃で撃ってくる",
        "ヘリコプターの武器は(B)で切り替えられる",
        "同級生がゾンビを倒すとミッション達成",
        "血の表示はSetupでオフにできる",
        "警察に捕まるとゲームオーバー",
        "蘇生の注射で倒れた人を起こせる",
        "地雷と時限爆弾には大きいものもある",
        "警察の銃撃をシールドで防ぐことができます",
    ];

    /// <summary>The Japanese rows kept by the phone build, in their order.</summary>
    public static readonly int[] JapanesePhoneRows =
    [
        0, 2, 3, 4, 5, 9, 10, 11, 12, 13, 17, 19, 20, 21, 23, 26, 27, 28, 31, 37, 38, 39, 41, 43, 44, 45, 46, 47, 48,
        49, 53, 54, 56, 57, 58,
    ];

    /// <summary>
    /// No row list refers to this table, so its rows can be moved without correcting any numbers in
    /// this class. It is much shorter than the Japanese table, with 17 rows, so an index valid
    /// there may be out of range here. Prices are written in dollars at 100 yen to one: the zombie
    /// body sold for 100 yen in the Japanese row is 1 dollar here, and the 500 yen bullets are 5.
    /// </summary>
    public static readonly string[] Chinese =
    [
        "扫把擦去血迹，增加飞行速度",
        "点击“(R)”时可以移动方向前进，持续点击继续上升 ",
        "如果最喜欢的人的评分超过150，就会出现心印",
        "如果你给同学/老师糖果，你的评价会提高",
        "在僵尸BGM期间同学的处理也处理事故",
        "僵尸的尸体可以在商店里以1美元的价格出售",
        "如果店员死了，你就不能购物了",
        "相机旋转灵敏度可以通过设置来改变",
        "如果行走很麻烦，您可以立即从设置中移动",
        "俱乐部活动时间，你可以和网球俱乐部的成员一起踢球和打球",
        "你可以偷同学的糖果和饮料",
        "对僵尸头部和身体的攻击使效果加倍",
        "枪支子弹可以在商店额外购买5美元",
        "每小时评估逐渐返回0",
        "换衣服可以在更衣室或设置或我的家",
        "与俱乐部老大交谈时启用“加入俱乐部”",
        "当你退出俱乐部活动时，你就自由了",
    ];

    /// <summary>
    /// SpanishPhoneDrops counts into these rows from zero, so an insertion or removal before row 36
    /// means renumbering that list. Its five entries are the tips on selling zombie bodies, arming
    /// a classmate, buying bullets, striking a zombie's head or body, and being chased by the
    /// police; the other 54 of the 59 rows remain. The sentences are written without accents or ñ,
    /// as in "companero".
    /// </summary>
    public static readonly string[] Spanish =
    [
        "tu salon de clases esta al final del segundo piso, del lado de la puerta principal",
        "Pulsa (R) para avanzar hacia donde miras; mantenlo pulsado para subir",
        "Si tu aprecio por alguien pasa de 150, aparece un corazon",
        "Si das dulces a un companero o a un profesor, te apreciaran mas",
        "Sin el empleado de la tienda no se puede comprar nada",
        "La velocidad de giro de la camara se cambia en Setup",
        "Si caminar es pesado, el boton Move te lleva enseguida",
        "Los cuerpos (muertos) de los zombies pueden venderse por $1 en la tienda",
        "En la hora del club puedes jugar a la pelota con el club de tenis",
        "El aprecio vuelve poco a poco a 0 cada hora",
        "Puedes cambiarte de ropa en el vestuario, en Setup o en tu casa",
        "Habla con el jefe de un club para unirte a el",
        "Si dejas el club, quedas libre despues de clase",
        "La velocidad del juego se cambia con + y - en Setup",
        "En Setup puedes cambiar el volumen de la musica y de los efectos",
        "Da una pistola a un companero y luchara contra los zombies",
        "Las balas pueden comprarse  desde $5 en la tienda",
        "En el menu Move puedes adelantar o atrasar el reloj una hora",
        "En el menu Move puedes elegir sol, tormenta, lluvia, lluvia con sol o nieve",
        "El boton de idioma de Setup cambia entre japones, ingles y espanol",
        "Con un aprecio de 50 o mas puedes declararte",
        "Con un aprecio de 20 o mas podeis intercambiar vuestras cuentas",
        "En la hora libre puedes llamar por telefono a tus contactos",
        "Los ataques a la cabeza y al cuerpo de un zombie hacen el doble de efecto",
        "El juego tiene un modo de realidad virtual con la pantalla partida",
        "El boton Mission muestra las 25 misiones y sus premios",
        "Al cumplir una mision ganas dinero y GP",
        "El boton Wash quita la sangre de tu cuerpo",
        "En Setup puedes activar la charla automatica",
        "En Setup puedes activar la camara automatica",
        "En Setup puedes jugar en primera persona",
        "El impulso reduce a la mitad las esperas de la vida social",
        "En Setup puedes llevar un gato contigo",
        "Sentarte en tu pupitre cumple una mision",
        "Quedarte hasta el final de una clase cumple una mision",
        "En Setup eliges cuantos zombies llegan cada hora",
        "Si alguien te ve atacar, la policia te perseguira",
        "El segundo New Game del titulo es una escuela sin zombies",
        "Puedes guardar la partida en dos ranuras de Setup",
        "En el titulo eliges peinado, color de pelo, ojos, gafas y sombrero",
        "La lista del titulo tiene orejas de gato y auriculares",
        "Con Next Day del menu Move vas a la manana siguiente",
        "El menu Move te lleva a la piscina",
        "Si haces nevar, el suelo se vuelve blanco poco a poco",
        "En Setup puedes cambiar las sombras y los contornos",
        "El menu Move te lleva al telesilla de la montana",
        "Puedes ir a la playa desde el menu Move",
        "Un companero zombie puede volver a ser humano",
        "Puedes subir al autobus en la parada",
        "En la tienda de la escuela venden dulces",
        "Los companeros huyen cuando hay un zombie cerca",
        "En el menu Move puedes saltar a la hora de comer",
        "Puedes montar en bicicleta, moto, moto de agua, coche y helicoptero",
        "Con el boton Ghost ves a otros jugadores como fantasmas",
        "En el cafe las camareras sirven a los clientes",
        "Puedes sentarte en las sillas libres de la escuela",
        "En tu casa puedes dormir en la cama y darte un bano",
        "El menu Move tiene el dojo, el gimnasio y la enfermeria",
        "Si le das una bebida o dulce al empleado de la tienda, te dara $0.5",
    ];

    /// <summary>The Spanish rows the phone build leaves out.</summary>
    public static readonly int[] SpanishPhoneDrops = [7, 15, 16, 23, 36];

    /// <summary>
    /// Unlike the Japanese and Spanish phone texts, this one is written out in full, so a tip is
    /// added or removed here directly, with no row list to adjust. Its order does not follow
    /// JapanesePhoneRows: the sixth entry here is liking returning to 0, whereas the sixth row
    /// picked there is the camera speed. Limits such as the 150 for the heart are plain text
    /// repeated in each language, so a changed limit has to be edited in every table.
    /// </summary>
    public static readonly string[] EnglishPhone =
    [
        "Your classroom is at the end of the second floor main gate side",
        "Press (R) to go the way you face; hold it to rise",
        "When your liking for someone passes 150, a heart appears",
        "Give sweets to a classmate or teacher and they will like you more",
        "Nobody can shop while the shop has no clerk",
        "Liking slowly returns to 0 every hour",
        "Camera rotation sensitivity can be changed by Setup",
        "If walking is a bother, the Move button takes you there at once",
        "In club time you can play ball with the tennis club",
        "You can change clothes in the locker room, in Setup or at home",
        "Talk to a club leader to join the club",
        "Leave your club and you are free after school",
        "Change the game speed with + and - in Setup",
        "Setup changes the music and sound volumes",
        "The Move menu sets the clock an hour forward or back",
        "The Move menu sets fair weather, thunderstorm, rain, sun shower or snow",
        "The language button in Setup switches Japanese, English and Spanish",
        "With a liking of 50 or more you can confess",
        "With a liking of 20 or more you can swap contacts",
        "In free time you can call your contacts on the phone",
        "The Mission button lists 25 missions and their rewards",
        "Missions pay money and GP",
        "Actually , this game equips virtual reality mode",
        "The Wash button washes the blood off your body",
        "Setup can turn auto talk on",
        "Setup can turn the auto camera on",
        "Setup can switch to a first-person view",
        "The boost halves the waits of social life",
        "Setup lets a cat walk with you",
        "Sitting at your own desk completes a mission",
        "Staying to the end of a lesson completes a mission",
        "The second New Game on the title is a school without zombies",
        "Setup has two save slots",
        "On the title you choose hairstyle, hair colour, eyes, glasses and hat",
        "The title list has cat ears and headphones",
        "Next Day in the Move menu takes you to the next morning",
        "Let it snow and the ground slowly turns white",
        "Setup switches shadows and outlines",
        "You can take the bus from the bus stop",
        "The school shop sells sweets",
        "Give a pistol to a classmate, She/He will attack the zombies",
    ];

    /// <summary>The given rows of a table, in the given order.</summary>
    public static string[] Pick(string[] table, int[] rows)
    {
        // The result is as long as the row list, not the table, so an empty list gives an empty
        // array and a row listed twice appears twice.
        var picked = new string[rows.Length];
        // The position in the list decides the place in the result. With JapanesePhoneRows, whose
        // second entry is 2, picked[1] becomes the (R) tip and the broom tip at row 1 is passed
        // over. A negative row, or one at or beyond the table's length, throws
        // IndexOutOfRangeException.
        for (var i = 0; i < rows.Length; i++) picked[i] = table[rows[i]];
        // The array is new, but its strings are the table's own objects, which is harmless because
        // strings cannot change.
        return picked;
    }

    /// <summary>A table without the given rows, its order kept.</summary>
    public static string[] Drop(string[] table, int[] rows)
    {
        // The table's length is the most that can be kept, so the list never has to grow while it
        // fills.
        var kept = new List<string>(table.Length);
        // IndexOf returns -1 for a row that is not listed, and 0 is a real match on the first
        // entry, hence the test for below zero. With SpanishPhoneDrops, rows 0 to 6 stay in place,
        // row 7 is skipped and row 8 moves up to index 7. Unlike in Pick, a listed row outside the
        // table is simply never met, and a duplicate has no further effect.
        for (var i = 0; i < table.Length; i++)
            if (Array.IndexOf(rows, i) < 0) kept.Add(table[i]);
        // The spread copies the list into an array of exactly the kept count, so no spare capacity
        // shows up as null entries. With no rows to drop, the caller still gets a separate copy
        // rather than the table itself.
        return [.. kept];
    }
}
