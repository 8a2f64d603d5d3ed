namespace Tolvane;

/// <summary>
/// The text resource of the Spanish table: one line per text, the second-language text, a comma, its Spanish text.
/// A written backslash-n stands for a line break. Neither side may hold a comma.
/// </summary>
public static class SpanishTable
{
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
        """;
}
