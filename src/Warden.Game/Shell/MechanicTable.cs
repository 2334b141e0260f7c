namespace Warden;

/// <summary>Every mechanic of the game. A mechanic's number is its row's position, and saved games rely on it.</summary>
public static class MechanicTable
{
    /// <summary>The built-in list of days.</summary>
    public const string Days =
        "0,1/2/3/4,5,6/7,8/9/10/11,12/13/14/15/16/21/17,18/22/23/24/25/26/27/28/29,31/30/32/33/34,35,36/37,19/38,39,20/";

    public static IReadOnlyList<GameOpenRemote> Rows { get; } =
    [
        // 0: sorting the newcomers by crime
        new(GameNames.AcceptPrisoners, 0, () => new NewcomersScene()),
        // 1: handing out clothes
        new(GameNames.ClothRequest, 0, () => new ClothingScene()),
        // 2: the shower
        new(GameNames.Bath, 0, () => new Day2Shower.ShowerScene()),
        // 3: mugshots and identity cards
        new(GameNames.TakePhoto, 0, () => new PhotoDayScene()),
        // 4: waking the cells
        new(GameNames.PrisonerCount, 0, () => new WakeUpScene()),
        // 5: the canteen
        new(GameNames.Food, 0, () => new CanteenScene()),
        // 6: the searchlight
        new(GameNames.CatchWithLight, 0, () => new SearchlightScene()),
        // 7: checking identity cards
        new(GameNames.Identification, 0, () => new IdentityScene()),
        // 8: the visiting room
        new(GameNames.Visitation, 1, () => new IdentityScene()),
        // 9: the fight and its footage
        new(GameNames.Fight, 0, () => new Day6.FightScene()),
        // 10: the scanner and the shredder
        new(GameNames.XRay, 0, () => new BodyScannerScene()),
        // 11: repairing the cameras
        new(
            GameNames.CameraChange,
            0,
            () => new Day8.CamerasScene(Day8.CameraControlManager.PlayStyle.CameraRepairOnly)
        ),
        // 12: aiming the cameras
        new(
            GameNames.CameraPlace,
            1,
            () => new Day8.CamerasScene(Day8.CameraControlManager.PlayStyle.CameraPlacementOnly)
        ),
        // 13: mopping by joystick
        new(GameNames.RoomCleaning, 0, () => new Day9.JoystickMoppingScene()),
        // 14: the guards' payday
        new(GameNames.GuardPayday, 0, () => new Day10.PaydayScene()),
        // 15: the shooting range
        new(GameNames.Shooting, 0, () => new RangeScene()),
        // 16: the radios' batteries
        new(GameNames.ChangeBatteries, 0, () => new Day12.RadioScene()),
        // 17: sorting keys into fours
        new(GameNames.SortKey, 0, () => new FoursScene()),
        // 18: sorting files into fours
        new(GameNames.SortFile, 1, () => new FoursScene()),
        // 19: sorting panels into fours
        new(GameNames.SortPanel, 2, () => new FoursScene()),
        // 20: sorting clothes into fours
        new(GameNames.SortCloth, 3, () => new FoursScene()),
        // 21: letters with secret messages
        new(GameNames.Letter, 0, () => new Day13.LettersScene(Day13.LetterType.IncludesSecretMessage)),
        // 22: swiping on the guard's phone
        new(GameNames.Tinder, 0, () => new ProfileSwipeScene()),
        // 23: the barbell
        new(GameNames.Barbell, 0, () => new BarbellScene()),
        // 24: the three cups
        new(GameNames.ThreeCups, 0, () => new Day17.ThreeCupsScene()),
        // 25: cleaning guns
        new(GameNames.GunCleaning, 0, () => new Day18.GunCleaningScene()),
        // 26: assembling guns
        new(GameNames.GunMerge, 0, () => new Day19.GunAssemblyScene()),
        // 27: putting things back in place
        new(GameNames.ObjectArrangement, 0, () => new Day20.MessyCellScene()),
        // 28: sorting the table
        new(GameNames.TableSort, 0, () => new TableSortScene()),
        // 29: typing prisoners' numbers
        new(GameNames.PrisonerIdentity, 0, () => new Day22.NumberTypingScene()),
        // 30: photographs and signatures
        new(GameNames.Signature, 0, () => new Day23.SignatureScene()),
        // 31: chatting on the guard's phone
        new(GameNames.TinderChat, 0, () => new ChatScene()),
        // 32: x-raying the beds
        new(GameNames.BedXRay, 0, () => new BedSearchScene()),
        // 33: searching the closet
        new(GameNames.ClosetSearch, 0, () => new ClosetSearchScene()),
        // 34: waking the cells, in the combined scene
        new(GameNames.PrisonerCount, 0, () => new CombinedScene()),
        // 35: the canteen, in the combined scene
        new(GameNames.Food, 1, () => new CombinedScene()),
        // 36: the searchlight, in the combined scene
        new(GameNames.CatchWithLight, 2, () => new CombinedScene()),
        // 37: the hunt with the hand-held x-ray
        new(GameNames.XRay, 0, () => new DeviceHuntScene()),
        // 38: mopping by drag
        new(GameNames.RoomCleaning, 0, () => new Day9.DragMoppingScene()),
        // 39: letters with improper messages
        new(GameNames.Letter, 0, () => new Day13.LettersScene(Day13.LetterType.IncludesInappropriateMessage)),
    ];

    extension(IReadOnlyList<GameOpenRemote> table)
    {
        /// <summary>Whether there is such a row, and it has a scene.</summary>
        public bool CanPlay(int number) => table.ElementAtOrDefault(number)?.Scene is not null;
    }
}
