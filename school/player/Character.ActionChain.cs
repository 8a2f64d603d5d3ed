namespace Tolvane;

/// <summary>
/// The user's action chain: one ordered list of rows, run each frame by the user's frame step. A row tests where the user
/// stands; the first that holds shows its prompt, acts on its button and, as a rule, ends the chain for the frame. The
/// steps at the head run every frame. Each row lives in the file of its subject.
/// </summary>
public sealed partial class Character
{
    /// <summary>The action chain; only the user's frame step calls it.</summary>
    public void Player2()
    {
        if (GameOverTest()) return;                   // row 1 game-over test
        PlayerControl();                              // row 2 movement
        // row 3 murder record: MurderRecordStep();
        InformationRefresh();                         // row 4 information refresh
        AimCheck();                                   // row 5 aim check
        ZombieFlightStep();                           // row 6 flight step of a zombie user
        // row 7 zombie bite: if (ZombieBiteRow()) return;
        FlightStep();                                 // row 8 flight step on foot
        HandHoldCheck();                              // row 9 hand-hold check
        HeartStep();                                  // row 10 hearts
        VehicleGroundStep();                          // row 11 vehicle ground step
        if (RidingRow()) return;                      // row 12 riding
        // row 13 item menu: if (ItemMenuRow()) return;
        // row 14 locker window: if (LockerWindowRow()) return;
        // row 15 talk menu: if (TalkMenuRow()) return;
        if (WindowGuard()) return;                    // row 16 window guard
        // row 17 message window: if (MessageWindowRow()) return;
        HintLine();                                   // row 18 hint line
        // row 19 food to a ghost: if (GhostGiftRow()) return;
        // row 20 incinerator: if (IncineratorRow()) return;
        // row 21 row target: RowTarget();
        // row 22 syringe: if (SyringeRow()) return;
        // row 23 knife: if (KnifeRow()) return;
        // row 24 lighter: if (LighterRow()) return;
        // row 25 swing: if (SwingRow()) return;
        // row 26 gun: if (GunRow()) return;
        // row 27 kick: if (KickRow()) return;
        TakeOffRow();                                 // row 28 take-off
        if (LiftRow()) return;                        // row 29 lift
        // row 30 scales: if (ScalesRow()) return;
        // row 31 height measure: if (HeightRow()) return;
        // row 32 mission reward: if (MissionRewardRow()) return;
        // row 33 dress: if (DressRow()) return;
        // row 34 balls: if (BallRows()) return;
        if (BusRow()) return;                         // row 35 bus
        // row 36 shop: if (ShopRow()) return;
        if (MountRow()) return;                       // row 37 mount
        // row 38 reload: if (ReloadRow()) return;
        // row 39 vaulting box: if (VaultingBoxRow()) return;
        // row 40 shopping cart: if (CartRow()) return;
        // row 41 cafe counter: if (CafeCounterRow()) return;
        // row 42 buy stand: if (BuyStandRow()) return;
        // row 43 seat: if (SeatRow()) return;
        // row 44 off the ski board: if (SkiOffRow()) return;
        // row 45 ski board in reach: if (SkiBoardRow()) return;
        // row 46 picking up or stealing: if (PickUpRow()) return;
        // row 47 filling the syringe: if (SyringeFillRow()) return;
        // row 48 second item: if (SecondItemRow()) return;
        // row 49 cauldron: CauldronRow();
        // row 50 corpse: if (CorpseRow()) return;
        // row 51 classmate reload: if (ClassmateReloadRow()) return;
        // row 52 cafe customer: if (CafeCustomerRow()) return;
        // row 53 sleeper: if (SleeperRow()) return;
        // row 54 straddle: if (StraddleRow()) return;
        // row 55 person: if (PersonRow()) return;
        if (PostureRow()) return;                     // row 56 posture
        // row 57 dragged body: if (DraggedBodyRow()) return;
        // row 58 vending: if (VendingRows()) return;
        // row 59 shop food: if (ShopFoodRow()) return;
        // row 60 second counter: if (SecondCounterRow()) return;
        if (LeaveRideRow()) return;                   // row 61 leaving a ride
        // row 62 hand release: if (HandReleaseRow()) return;
        if (OwnInfoRow()) return;                     // row 63 own information
        // row 64 doors: if (DoorRows()) return;
        // row 65 zombie gate: ZombieGateRow();
        // row 66 home fixtures: if (HomeFixtureRows()) return;
        // row 67 school toilet: if (SchoolToiletRow()) return;
        // row 68 free seat: if (FreeSeatRow()) return;
        // row 69 own locker: if (OwnLockerRow()) return;
        // row 70 torso item to the hand: if (TorsoToHandRow()) return;
        // row 71 opening the item menu: ItemMenuOpenRow();
    }
}
