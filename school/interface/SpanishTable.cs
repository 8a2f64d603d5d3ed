/*
 * Supplies the Spanish wording for the game's second-language texts as one compile-time string,
 * with no parsing or lookup of its own. The left side of a line acts as the key, and it is the
 * second-language text, Chinese or English, rather than the Japanese one. The fixed panel captions
 * depend on it: a PanelCaption whose Translated is true has its Second text here as a key, so
 * "Roof Top" leads to "Azotea". Rewording such a caption therefore means changing the key here in
 * the same step, including spellings such as "Rainny" and "Whether", or the two no longer match.
 */
namespace Tolvane;

/// <summary>
/// The text resource of the Spanish table: one line per text, the second-language text, a comma, its Spanish text.
/// A written backslash-n stands for a line break. Neither side may hold a comma.
/// </summary>
public static class SpanishTable
{
    /// <summary>
    /// The raw literal keeps backslash-n as two characters, whereas "\n" in a PanelCaption is a
    /// real line break, so "Roof Top" matches as written but "Dressing\nRoom" matches only once the
    /// escape is turned into a break. The indentation up to the closing quotes is not part of the
    /// text, and no line break follows the last entry. Punctuation, spaces and a trailing \n belong
    /// to the key: 你好 and 你好! are separate entries. The comma that divides a line is the ASCII one;
    /// the full-width ， inside 萌萌哒，\n萌萌哒！ is a different character and stays in its key. A new
    /// Spanish text must do without an ASCII comma, for instance by breaking the line instead.
    /// </summary>
    public const string Text = """
        << Costume,<< Ropa
        Costume >>,Ropa >>
        Hair Color,Color de pelo
        << HairStyle,<< Peinado
        HairStyle >>,Peinado >>
        EyeColor,Color de ojos
        Glasses,Gafas
        (B)New Game\n(no zombie),(B)Nuevo juego\n(sin zombis)
        Save Game1,Guardar 1
        Save Game2,Guardar 2
        Costume,Ropa
        HairColor,Color de pelo
        Return to Game,Volver al juego
        Blood Cloths\nOn,Sangre en ropa\nSí
        All\nsurvive,Revivir\na todos
        my Seat,Mi pupitre
        Tennis Court,Pista de tenis
        Roof Top,Azotea
        Pool,Piscina
        Karate,Kárate
        Dressing\nRoom,Vestuario
        Teacher\nRoom,Sala de\nprofesores
        Gate,Puerta
        Shop,Tienda
        Computer\nRoom,Sala de\nordenadores
        my House,Mi casa
        Gym,Gimnasio
        Cafe,Cafetería
        Infirmary,Enfermería
        Incinerator,Incinerador
        Lunch Time,Hora de comer
        Club Time,Hora del club
        After School,Después de clase
        NextDay,Día siguiente
        Sea,Playa
        Mountain,Montaña
        Sunny,Soleado
        Thunder\nstorm,Tormenta
        Rainny,Lluvia
        Sun\nshower,Lluvia\ncon sol
        Move Position,Ir a un lugar
        Move Time,Cambiar la hora
        Whether,Tiempo
        开启出血,Sangre sí
        关闭出血,Sangre no
        服饰沾血\n开,Sangre en ropa\nSí
        服饰沾血\n关,Sangre en ropa\nNo
        宠物猫 Off,Gato No
        宠物猫 On,Gato Sí
        聊天 On,Chat Sí
        聊天 Off,Chat No
        自动对话 On,Charla automática Sí
        自动对话 Off,Charla automática No
        自动相机 On,Cámara automática Sí
        自动相机 Off,Cámara automática No
        描边 On,Contornos Sí
        描边 Off,Contornos No
        影子 On,Sombras Sí
        影子 Off,Sombras No
        VR On,VR Sí
        VR Off,VR No
        Position Update,Actualizar posición
        你好,¡Hola!
        早上好,¡Buenos días!
        再见,Adiós
        当然!,¡Claro!
        我很抱歉,Lo siento
        感谢!,¡Gracias!
        欢迎!,¡Bienvenido!
        很有趣,Qué divertido
        美味,Qué rico
        胃痛,Me duele la tripa
        怎么?,¿Qué pasa?
        恭喜,Enhorabuena
        哎呀!,¡Ay!
        不!,¡No!
        哦!\n不!!!,¡Oh!\n¡¡¡No!!!
        僵尸!,¡Un zombi!
        跟着我,Sígueme
        打招呼,Ven aquí
        Come here,Ven aquí
        Bye Bye,Adiós
        呜呜,Psst psst
        我们能聊聊?,¿Hablamos?
        能告诉我\n你的sns账号?,¿Me das\ntu cuenta?
        我喜欢你,Me gustas
        放开我,Suéltame
        (帮帮我!),(¡Ayuda!)
        我永远不会原谅你,Nunca te lo perdonaré
        我会很忙的!,¡Estaré muy ocupado!
        我休息一下,Voy a descansar un poco
        我又活了!,¡He vuelto a la vida!
        我换上了制服,Me he puesto el uniforme
        我换上了运动外套,Me he puesto el chándal
        I changed to a tracksuit,Me he puesto el chándal
        我马上就要开始上课了。,La clase va a empezar enseguida.
        进行全校集会,Asamblea de toda la escuela
        进行身体测量,Revisión médica
        你不需要课本?,¿No necesitas el libro?
        萌萌哒，\n萌萌哒！,¡Qué mono\nqué mono!
        没子弹!\n填装,¡Sin balas!\nRecargando
        我们攻击目标,Vamos a por el objetivo
        是否返回主页?,¿Volver al menú principal?
        Are you sure?\ngo back to TopMenu?,¿Seguro?\n¿Volver al menú principal?
        保存游戏,Partida guardada
        加载游戏：读取角色,Cargando partida
        游戏结束\n你死亡了\n(A)重来一次,Fin del juego\nHas caído\n(A)Otra vez
        游戏结束\n你被捕了\n(A)重来一次\n,Fin del juego\nTe han detenido\n(A)Otra vez\n
        (A)做巴士,(A)Subir al autobús
        (A)Reload,(A)Recargar
        (A)下车,(A)Bajar
        (A)离开,(A)Salir
        (A)丢弃,(A)Soltar
        (A)物品装备,(A)Equipar
        (A)获得任务奖励,(A)Recoger el premio
        (A)放开我的手,(A)Suelta mi mano
        (A)从僵尸中恢复人类,(A)Volver a ser humano
        (A)聊天 (B)跟随\n(R)拖拽 (L)信息.\n#,(A)Hablar (B)Seguir\n(R)Llevar (L)Info.\n#
        (Y)取消\n(X)跟随 (A)打招呼 \n(B)再见,(Y)Cancelar\n(X)Seguir (A)Llamar \n(B)Adiós
        滑板\n(A)骑乘 (B)捡起,Monopatín\n(A)Montar (B)Coger
        尸体 (A)丢弃 (L)扔,Cuerpo (A)Soltar (L)Lanzar
        当您按（帮助）时，将显示如何播放的提示,Pulsa HELP para ver un consejo de juego
        Get the rewards from the principal in the teacher room,Recoge los premios del director en la sala de profesores
        (A)到学校,(A)Ir a la escuela
        (A)回家,(A)Volver a casa
        (A)睡觉,(A)Dormir
        (A)泡泡脚,(A)Baño de pies
        (A)坐下,(A)Sentarse
        好暖和,Qué calentito
        好,¡Qué bien!
        (X)Injection,(X)Inyectar
        (A)拖动,(A)Arrastrar
        (A)给 (B)确认订单\n#,(A)Dar (B)Ver pedido\n#
        (B)确认订单\n#,(B)Ver pedido\n#
        (R)拖曳 (L)信息.\n#,(R)Llevar (L)Info.\n#
        (A)背我\n#,(A)Llevar a cuestas\n#
        (A)打开焚化炉\n(X)焚烧,(A)Abrir el incinerador\n(X)Quemar
        (A)Close Incinerator\n(X)Burn,(A)Cerrar el incinerador\n(X)Quemar
        物品 (B)取消 (A)丢弃 (L)扔,Objeto (B)Cancelar (A)Soltar (L)Lanzar
        物品 (B)取消 (A)丢弃\n(L)扔 (R)交换,Objeto (B)Cancelar (A)Soltar\n(L)Lanzar (R)Cambiar
        物品 (B)取消 (A)丢弃\n(L)扔 (R)存储,Objeto (B)Cancelar (A)Soltar\n(L)Lanzar (R)Guardar
        (A)测体重,(A)Pesarse
        (A)测身高,(A)Medirse
        (A)做电梯,(A)Subir al telesilla
        你无法购买\n因为没有店员,No puedes comprar\nno hay dependiente
        钱不够($1.2),No tienes dinero ($1.2)
        钱不够($5),No tienes dinero ($5)
        (A)购买食物($1.2),(A)Comprar comida ($1.2)
        (A)买食物($1.2),(A)Comprar comida ($1.2)
        (A)买子弹($5),(A)Comprar balas ($5)
        感谢!\n我买了,¡Gracias!\nMe lo quedo
        我很抱歉\n我不能买\n因为缺钱,Lo siento\nno puedo comprarlo\nno tengo dinero
        我真的很高兴,¡Qué divertido ha sido!
        你可以在吸完药后注射,Llena la jeringa con un líquido y podrás inyectarlo
        你可以把僵尸同学还原成人类,Con esto un compañero zombi vuelve a ser humano
        你可以用斧头攻击爬虫僵尸,Con el hacha puedes alcanzar a los zombis que se arrastran
        如果你给他们手枪，他们就会攻击僵尸,Si das una pistola a un compañero luchará contra los zombis
        你可以在学校商店买到备用子弹,Puedes comprar más balas en la tienda de la escuela
        我睡得很好.,¡Qué bien he dormido!
        (我无法呼吸),(No puedo respirar)
        营养在小肠中被吸收,Los nutrientes se absorben\nen el intestino delgado
        抗生素对病毒无效,Los antibióticos\nno sirven\ncontra los virus
        你在忙什么?,¿Qué estás haciendo?
        小心!,¡Cuidado!
        Be carefull!,¡Cuidado!
        是啊,¡Grrr!
        我要去上厕所\n!,Voy al baño\n!
        老师\n我要去卫生间,Profe\n¿puedo ir al baño?
        我饿了.,Tengo hambre.
        我很累.,Qué cansancio.
        我很忙!,¡Necesito ir al baño!
        这取决于你,Lo dejo en tus manos
        我交给你,Te lo dejo a ti
        我的天!\n 你做了什么!,¡Dios mío!\n¿Qué has hecho?
        天啊!\n这太遭了!\n谁这么做的!,¡Ay no!\n¡Qué horror!\n¿Quién ha sido?
        天啊!\n这太糟了!\n谁这么做的!,¡Ay no!\n¡Qué desgracia!\n¿Quién ha sido?
        天啊!\n太可怕了!\n谁这么做的!,¡Ay no!\n¡Qué espanto!\n¿Quién ha sido?
        这太糟了.,Qué horror.
        哎哟!,¡Ay!
        派遣增援部队,¡Envíen refuerzos!
        派遣增援,¡Refuerzos!
        啊啊啊啊啊啊!,¡Aaaaaah!
        冒失鬼,Ñam ñam
        我们将开始 \n 学校集会,Empieza\nla asamblea
        校长 \n演讲开始,Unas palabras\ndel director
        大家好!,¡Hola a todos!
        大家好,¡Hola a todos!
        你无精打采的\n 再来一次!,¡Qué poco ánimo!\n¡Otra vez!
        你好!,¡Hola!
        好!,¡Muy bien!
        (校长的讲话),(Discurso del director)
        我的演讲结束,Eso es todo\npor mi parte
        全校集会结束.,Se termina\nla asamblea.
        敬礼!,¡Saludo!
        解散,¡Rompan filas!
        我很抱歉y,Lo siento
        我将结束我的讲座。,Hasta aquí la clase.
        我们已经完成了。,¡Ya hemos terminado!
        今天就够了。,Por hoy es suficiente.
        我们终于完成了。,¡Por fin hemos terminado!
        钱不够.,No tengo dinero.
        我不饿.,No tengo hambre.
        我要这个.,Quiero esto.
        多谢款待!,¡Qué rico!
        我开动了!,¡Que aproveche!
        我换了泳衣,Me he puesto el bañador
        我换上了空手道服,Me he puesto el karategi
        我去上网球课,Voy a clase de tenis
        我去网球俱乐部,Voy al club de tenis
        我跟着球走。,Voy a por la pelota.
        我去上游泳课,Voy a clase de natación
        我去游泳俱乐部,Voy al club de natación
        我去上篮球课,Voy a clase de baloncesto
        我去篮球俱乐部,Voy al club de baloncesto
        我跟在球后面.,Voy detrás de la pelota.
        感谢,Gracias
        不适合我,No lo quiero
        亲一下,Espera un momento
        """;
}
