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
        MurderRecordStep();                           // row 3 murder record
        InformationRefresh();                         // row 4 information refresh
        AimCheck();                                   // row 5 aim check
        ZombieFlightStep();                           // row 6 flight step of a zombie user
        if (ZombieBiteRow()) return;                  // row 7 zombie bite
        FlightStep();                                 // row 8 flight step on foot
        HandHoldCheck();                              // row 9 hand-hold check
        HeartStep();                                  // row 10 hearts
        VehicleGroundStep();                          // row 11 vehicle ground step
        if (RidingRow()) return;                      // row 12 riding
        if (ItemMenuRow()) return;                    // row 13 item menu
        if (LockerWindowRow()) return;                // row 14 locker window
        if (TalkMenuRow()) return;                    // row 15 talk menu
        if (WindowGuard()) return;                    // row 16 window guard
        if (MessageWindowRow()) return;               // row 17 message window
        HintLine();                                   // row 18 hint line
        if (GhostGiftRow()) return;                   // row 19 food to a ghost
        if (IncineratorRow()) return;                 // row 20 incinerator
        RowTarget();                                  // row 21 row target
        if (SyringeRow()) return;                     // row 22 syringe
        if (KnifeRow()) return;                       // row 23 knife
        if (LighterRow()) return;                     // row 24 lighter
        if (SwingRow()) return;                       // row 25 swing
        if (GunRow()) return;                         // row 26 gun
        if (KickRow()) return;                        // row 27 kick
        TakeOffRow();                                 // row 28 take-off
        if (LiftRow()) return;                        // row 29 lift
        if (ScalesRow()) return;                      // row 30 scales
        if (HeightRow()) return;                      // row 31 height measure
        if (MissionRewardRow()) return;               // row 32 mission reward
        if (DressRow()) return;                       // row 33 dress
        if (BallRows()) return;                       // row 34 balls
        if (BusRow()) return;                         // row 35 bus
        if (ShopRow()) return;                        // row 36 shop
        if (MountRow()) return;                       // row 37 mount
        if (ReloadRow()) return;                      // row 38 reload
        if (VaultingBoxRow()) return;                 // row 39 vaulting box
        if (CartRow()) return;                        // row 40 shopping cart
        if (CafeCounterRow()) return;                 // row 41 cafe counter
        if (BuyStandRow()) return;                    // row 42 buy stand
        if (SeatRow()) return;                        // row 43 seat
        if (SkiOffRow()) return;                      // row 44 off the ski board
        if (SkiBoardRow()) return;                    // row 45 ski board in reach
        if (PickUpRow()) return;                      // row 46 picking up or stealing
        if (SyringeFillRow()) return;                 // row 47 filling the syringe
        if (SecondItemRow()) return;                  // row 48 second item
        CauldronRow();                                // row 49 cauldron
        if (CorpseRow()) return;                      // row 50 corpse
        if (ClassmateReloadRow()) return;             // row 51 classmate reload
        if (CafeCustomerRow()) return;                // row 52 cafe customer
        if (SleeperRow()) return;                     // row 53 sleeper
        if (StraddleRow()) return;                    // row 54 straddle
        if (PersonRow()) return;                      // row 55 person
        if (PostureRow()) return;                     // row 56 posture
        if (DraggedBodyRow()) return;                 // row 57 dragged body
        if (VendingRows()) return;                    // row 58 vending
        if (ShopFoodRow()) return;                    // row 59 shop food
        if (SecondCounterRow()) return;               // row 60 second counter
        if (LeaveRideRow()) return;                   // row 61 leaving a ride
        if (HandReleaseRow()) return;                 // row 62 hand release
        if (OwnInfoRow()) return;                     // row 63 own information
        if (DoorRows()) return;                       // row 64 doors
        ZombieGateRow();                              // row 65 zombie gate
        if (!IsSeated && HomeFixtureRows()) return;   // row 66 home fixtures
        if (!IsSeated && SchoolToiletRow()) return;   // row 67 school toilet
        if (!IsSeated && FreeSeatRow()) return;       // row 68 free seat
        if (OwnLockerRow()) return;                   // row 69 own locker
        if (TorsoToHandRow()) return;                 // row 70 torso item to the hand
        ItemMenuOpenRow();                            // row 71 opening the item menu
    }
}
