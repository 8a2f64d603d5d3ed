namespace Tolvane;

public sealed partial class Character
{
    /// <summary>
    /// Role codes, kept in <see cref="type"/>. Codes below 40 take part in the school day, codes below 50 are human, and
    /// from 50 on is the zombie family: 50 and 54 are spawned zombies, 51 to 53 were people.
    /// </summary>
    public static class RoleCode
    {
        public const int Student = 0;
        public const int ClassTeacher = 1;

        /// <summary>Never gets hungry.</summary>
        public const int ShopClerk = 2;
        public const int Principal = 3;
        public const int Nurse = 4;

        /// <summary>The first code that takes no part in the school day.</summary>
        public const int TownPerson = 40;

        /// <summary>A town person who never gets hungry.</summary>
        public const int TownPerson2 = 41;

        /// <summary>Counts as staff.</summary>
        public const int Police = 45;

        /// <summary>Never gets hungry.</summary>
        public const int CafeMaid = 47;

        /// <summary>The first code of the zombie family.</summary>
        public const int Zombie = 50;
        public const int TurnedHuman = 51;
        public const int TurnedPolice = 52;
        public const int TurnedCafeMaid = 53;
        public const int ZombieGirl = 54;
    }

    /// <summary>Club codes, kept in <see cref="clubNo"/>. From 100 on they are offices: an armband and no club activity.</summary>
    public static class ClubCode
    {
        public const int None = 0;
        public const int Tennis = 1;
        public const int Swimming = 2;
        public const int Game = 3;
        public const int Karate = 4;
        public const int Basketball = 5;
        public const int CouncilPresident = 100;
        public const int CouncilSecretary = 101;
        public const int CouncilTreasurer = 102;
        public const int SafetyCommittee = 110;
    }

    /// <summary>Sex codes, kept in <see cref="sex"/>.</summary>
    public static class SexCode
    {
        public const int Female = 0;
        public const int Male = 1;
    }

    /// <summary>One saved state of the talk stack.</summary>
    public struct stateInfo
    {
        public int state;
    }
}
