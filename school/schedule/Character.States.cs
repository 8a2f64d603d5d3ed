using System.Globalization;

namespace Tolvane;

public sealed partial class Character
{
    /// <summary>
    /// The states of the school day a person can be in, kept in <see cref="state"/>. The controller's school-wide period
    /// uses the same values. -1, which has no name, means not dispatched yet.
    /// </summary>
    public static class st
    {
        public const int freetime = 0;
        public const int escape = 1;
        public const int escape2 = 2;
        public const int gotoAccident = 3;
        public const int gotoCapture = 4;
        public const int gotoLocker = 5;
        public const int gotoLocker2 = 6;
        public const int gotoGate = 7;
        public const int gotoGate2 = 8;
        public const int toTennisClub = 9;
        public const int toSwimmingClub = 10;
        public const int gotoClassRoom = 11;
        public const int gotoSchool = 12;
        public const int afterSchool = 13;

        /// <summary>The end of a lesson, handled by the dispatcher itself.</summary>
        public const int finStudy = 14;

        /// <summary>The end of the last lesson, handled by the dispatcher itself.</summary>
        public const int finStudyAll = 15;
        public const int gotoShop = 16;
        public const int waitShop = 17;
        public const int actToilet = 18;
        public const int talking = 19;
        public const int FollowMe = 20;
        public const int Call = 21;
        public const int zombie = 22;
        public const int toGameClub = 23;
        public const int home = 24;
        public const int toKarateClub = 25;
        public const int gotoShop2 = 26;
        public const int waitShop2 = 27;
        public const int attack = 28;
        public const int toBaskeClub = 29;
        public const int allSchoolMeetings = 30;
        public const int physicalMeasure = 31;
        public const int home2 = 32;
        public const int officer = 33;
        public const int cafe = 34;
        public const int cafeMaid = 35;
        public const int zombie2 = 36;
        public const int idle = 99;

        /// <summary>The name of a state, or its number when the value has none.</summary>
        public static string Name(int value) => value is >= 0 and < 37 ? Names[value] : value == idle ? "idle" : value.ToString(CultureInfo.InvariantCulture);

        private static readonly string[] Names =
        [
            "freetime", "escape", "escape2", "gotoAccident", "gotoCapture", "gotoLocker", "gotoLocker2", "gotoGate", "gotoGate2",
            "toTennisClub", "toSwimmingClub", "gotoClassRoom", "gotoSchool", "afterSchool", "finStudy", "finStudyAll", "gotoShop",
            "waitShop", "actToilet", "talking", "FollowMe", "Call", "zombie", "toGameClub", "home", "toKarateClub", "gotoShop2",
            "waitShop2", "attack", "toBaskeClub", "allSchoolMeetings", "physicalMeasure", "home2", "officer", "cafe", "cafeMaid",
            "zombie2",
        ];
    }
}
