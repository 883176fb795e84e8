/*
 * Supplies the table that Catalogue uses when it is given no other. The catalogue remembers the
 * position of each scene's row; a course finds its shelf by scene name, is lent to the modules
 * that the row names, and takes the row's difficulty, if there is one, over its declared one.
 * Within a zone a module name counts only if that zone lists the module, and a course that names
 * its own zones is lent in no other. The home module stays as Modules decides: a row can add
 * places for a course but not move it.
 */
namespace Lumora.Content;

/// <summary>
/// The bundled catalogue's judgement of what each game trains beyond its category, one line a game. A module lists its
/// own courses first; the ones it borrows from here follow in this table's order, and the other looks of a game only
/// after every game of the module has had its turn.
/// </summary>
public static class Shelves
{
    /// <summary>
    /// Listed by the zones Amblyopia and Visual, so a loan to it shows in those two alone.
    /// WhackMole, lent to HandEye and EyeMovement, can thus be borrowed by the first in Amblyopia,
    /// by the second in Strabismus and by both in Visual.
    /// </summary>
    private const string HandEye = ModuleNames.HandEye;
    /// <summary>
    /// Only Amblyopia lists this module. A row that pairs it with Astigmatism therefore does not
    /// put a course twice into one zone: TraceLetters is lent to Stimulation in Amblyopia and to
    /// Astigmatism in the zone of that name.
    /// </summary>
    private const string Stimulation = ModuleNames.Stimulation;
    /// <summary>
    /// Listed by Amblyopia, Strabismus and Visual. A course whose category or glasses already make
    /// this its home is not lent to it again: the catalogue skips a module equal to the home, so a
    /// row may name it all the same.
    /// </summary>
    private const string Simultaneous = ModuleNames.Simultaneous;
    /// <summary>
    /// Listed by the same three zones as Simultaneous. One row alone lends to it, for the mazes in
    /// the headset. Courses whose listing is marked as VR are sorted behind the others of a module,
    /// whatever the position of their row.
    /// </summary>
    private const string Stereoscopic = ModuleNames.Stereoscopic;
    /// <summary>
    /// Listed by the Strabismus zone only, where it stands first. Just the row of the saccade drill
    /// lends to it; the other strabismus exercises in the table are lent to EyeMovement.
    /// </summary>
    private const string StrabismusSpecial = ModuleNames.StrabismusSpecial;
    /// <summary>
    /// Listed by Strabismus and Visual but not by Amblyopia. No category makes it a course's home,
    /// so apart from courses that name it in their listing, these loans are what fills it.
    /// </summary>
    private const string EyeMovement = ModuleNames.EyeMovement;
    /// <summary>
    /// The main module of the Astigmatism zone, so a course lent to it joins MainCourses, the list
    /// that makes up that screen. Loans follow the order of the rows: as first looks without a
    /// headset, TraceLetters stands before InkGlassMain, and both behind the first looks of the
    /// module's own games.
    /// </summary>
    private const string Astigmatism = ModuleNames.Astigmatism;
    /// <summary>
    /// Listed by the zones Astigmatism and Myopia. A borrowed course keeps the training time of its
    /// listing or of its own module: the 180 seconds that Relaxation sets count only for courses
    /// that belong to it.
    /// </summary>
    private const string Relaxation = ModuleNames.Relaxation;

    /// <summary>
    /// The middle of the scale in CourseInfo, where 1 is easy. A difficulty belongs to the course,
    /// not to one loan: StrabismusFan counts as 2 in its home module as well as under EyeMovement.
    /// </summary>
    private const int Middling = 2;
    /// <summary>
    /// The top of the same scale. Rows that give neither constant leave the difficulty null, and
    /// the course then falls back on the one that its listing declares.
    /// </summary>
    private const int Challenge = 3;

    /// <summary>
    /// A scene may stand here once only: the constructor of Catalogue throws an ArgumentException
    /// on the second. So a game that needs both further modules and a difficulty gets them in the
    /// same row. The position of a row is a sort key for loans, so moving it can reorder modules,
    /// while the order of scenes inside a row has no effect, as they share one number: SaccadeJump
    /// and SaccadeJumpVR both get 0, EyeMuscle gets 1. Scene names are compared exactly, case
    /// included, and one that no listing has is passed over without an error.
    /// </summary>
    public static IReadOnlyList<Shelf> All { get; } =
    [
        // Exercises for the eyes' movements.
        Also(
            "The eyes jump with the picture from side to side: a strabismus saccade drill",
            [StrabismusSpecial],
            "SaccadeJump",
            "SaccadeJumpVR"
        ),
        Also("The trained eye turns towards each marked direction of the dial", [EyeMovement], "EyeMuscle"),
        Also(
            "The eye jumps with a picture out and back along three lines of the dial",
            [EyeMovement],
            "StrabismusFan"
        ) with
        {
            Difficulty = Middling,
        },
        Also(
            "The eye follows numbered pictures along a line, out to the farthest it can still hold",
            [EyeMovement],
            "StrabismusLine",
            "StrabismusLineVR"
        ) with
        {
            Difficulty = Challenge,
        },
        Also("The eyes follow a bee round a slow circle while the head keeps still", [EyeMovement], "EyeCircles"),
        Also(
            "The eyes follow the target across a wide field, the head still",
            [EyeMovement],
            "BroadenHorizons",
            "BroadenHorizonsVR"
        ),
        // Rest for tired eyes.
        Also(
            "A small sharp picture and a large blurred one in turn let the focus let go",
            [Relaxation],
            "Relaxation",
            "RelaxationVR"
        ),
        Also(
            "A calm video to breathe with, the eyes resting on its centre",
            [Relaxation],
            "AfterimageRelaxation",
            "AfterimageRelaxationVR"
        ),
        // The afterimage programs, from watching to recalling.
        Graded(
            "Four pictures at once, named from their afterimages",
            Middling,
            "AfterimageImprove",
            "AfterimageImproveVR"
        ),
        Graded(
            "Pictures and their shadows in time with sounds, longer to hold",
            Middling,
            "AfterimageAudio",
            "AfterimageAudioVR"
        ),
        Graded(
            "A picture at every position, recalled from the afterimage when its number is called",
            Challenge,
            "AfterimageSpecialTrain"
        ),
        // Calm near work in front of the moving grating, as on a stimulator's plate.
        Graded("A brief flash, then a choice among look-alike icons", Challenge, "Desensitization"),
        Also("Tracing strokes of every slant over the turning stripes", [Stimulation, Astigmatism], "TraceLetters"),
        Also(
            "Colouring line pictures whose outlines run every way, the grating around them",
            [Stimulation, Astigmatism],
            "DrawingAndColoring"
        ),
        Also(
            "Lines of every slant drawn in one stroke, the grating around them",
            [Stimulation, Astigmatism],
            "SingleStrokeSelection"
        ),
        Also(
            "Quiet colouring of numbered cells, one steady target before the stripes",
            [Stimulation],
            "ColourByNumber"
        ),
        Also("Lines drawn from dot to dot, one steady target before the stripes", [Stimulation], "DotConnect"),
        Also("The one tile of another colour, looked for in front of the stripes", [Stimulation], "ColorChoice"),
        Also("A large black silhouette in strong contrast to hold the gaze", [Stimulation], "HiddenShapes"),
        // Lines drawn at whatever slant the puzzle needs.
        Also("A line at any slant to lead the water", [Astigmatism], "InkGlassMain"),
        Also("Tracks drawn at any slant for the ball to run on", [Astigmatism], "InkTrack"),
        Also("A wall drawn at any slant to keep the bees off", [Astigmatism], "PetGuardHome"),
        Also("A road drawn ahead of the car, bending every way", [Astigmatism], "LD_MainMenu"),
        // Catching, dodging, aiming and shooting.
        Also(
            "A basket moved under the falling things to catch them",
            [HandEye],
            "CatchFalling",
            "MagicalAdventurer",
            "RescueOperation"
        ),
        Also(
            "The paddle moved under the falling ball",
            [HandEye],
            "BricksBreaker",
            "PickingPeach",
            "CatExterminateRat"
        ),
        Also("Balls aimed at the bricks and launched", [HandEye], "BallStream", "BallStreamRedBlue"),
        Also(
            "A move to the widest gap before the smasher falls",
            [HandEye],
            "EvasiveVegetable",
            "ClimbingArgali",
            "HamsterLooksNest",
            "ClimbingArgaliVR",
            "HamsterLooksNestVR"
        ),
        Also(
            "A runner led by the finger past what chases it",
            [HandEye],
            "FingertipEscape",
            "BreakEncirclement",
            "EscapeFire"
        ),
        Also(
            "A jump from wall to wall in time to miss the spikes",
            [HandEye],
            "SpikeDodge",
            "SpikeDodgeZudararUrede",
            "SpikeDodgeVizizerevErivuvo"
        ),
        Also(
            "A turn in time to miss the stones and catch the stars",
            [HandEye],
            "VodaduVavezezo",
            "ZidavadiZuvuri",
            "VododedurAvidaro"
        ),
        Also(
            "The ball steered through the gaps of the maze or onto the rolling balls",
            [HandEye],
            "ZevevadIzeveMenu",
            "VavadoRududovMenu",
            "RozuziZirurMenu"
        ),
        Also(
            "In the headset each eye sees the floor from its own side, so the maze stands in depth",
            [HandEye, Stereoscopic],
            "ZevevadIzeveGameVR",
            "VavadoRududovGameVR",
            "RozuziZirurGameVR"
        ),
        Also(
            "A ship steered through gates and past lasers",
            [HandEye],
            "ZivezizIvidiVover",
            "ZivezizIvidiVoverGame",
            "Derov",
            "DerovGame",
            "VuzeZidev",
            "VuzeZidevGame"
        ),
        Also(
            "A tap in time to fly through the gaps",
            [HandEye],
            "RerudaVezevMenu",
            "VudorOvuvedMenu",
            "RuzoriridOviduzorMenu",
            "RerudaVezevGameVR",
            "VudorOvuvedGameVR",
            "RuzoriridOviduzorGameVR"
        ),
        Also("A plane steered to lead the chasing missiles into each other", [HandEye], "Missile_Dodge_Gameplay"),
        Also("A ship swerved round what comes at it", [HandEye], "CraftRunGameplay"),
        Also("A hovering ship kept on the path and clear of its traps", [HandEye], "HoverPathRunner"),
        Also("A lane change in time to miss the cars", [HandEye], "CarRunner"),
        Also("Lane changes, jumps and rolls in time in the tunnel", [HandEye], "LaneRunner"),
        Also("A move or a flip to the other wall before the blocks arrive", [HandEye], "BoxTunnelMenu"),
        Also("A submarine raised and lowered past mines and torpedoes", [HandEye], "SubmarineRunner"),
        Also("A rocket led by the finger past planets and enemies", [HandEye], "RocketFlight"),
        Also("A flight round the star held clear of the monsters", [HandEye], "OrbitFlapper"),
        Also("A skateboard turned past cars and barriers", [HandEye], "H_S_Home"),
        Also("A kart driven past the barriers", [HandEye], "GoKarting", "GoKartingVR"),
        Also("A lane change in time to miss stones and catch coins", [HandEye], "LaneRocket"),
        Also("Lane changes past the walls and a throw at each monster", [HandEye], "RedBlueLaneAttack"),
        Also("A turn in time to stay in the bending corridor", [HandEye], "DeruZevidiz", "RazevIdivuduzu", "DuzozAvu"),
        Also(
            "One step or two, chosen in time to clear the gaps",
            [HandEye],
            "StairJump",
            "DisStairJump",
            "FuseStairJump",
            "DisStairJumpVR",
            "FuseStairJumpVR"
        ),
        Also("A flip or a jump in time to clear the obstacles", [HandEye], "ZoveverOdezuv", "DevIdi", "RiruvOrir"),
        Also("A child led to the coins and away from the monsters", [HandEye], "CoinField"),
        Also("A flick aimed at the hoop", [HandEye], "BKBBasketball"),
        Also("A flick of the discs aimed at the ball", [HandEye], "FlickDiscFootball"),
        Also("A slingshot aimed at the bottles", [HandEye], "TouchBall"),
        Also("A throw aimed into the box", [HandEye], "TossBox"),
        Also("Arrows aimed at the ropes", [HandEye], "BowRescueMenu"),
        Also("A knife thrown in time into the turning log", [HandEye], "BladeLogHome"),
        Also("The tongue shot in time at the bugs as the frog turns", [HandEye], "FrogTongue"),
        Also("Balls aimed into the rolling chain", [HandEye], "ChainShooterMain"),
        Also("A tap in time to set each floor on the one below", [HandEye], "Towers3D"),
        Also("A tap in time to stop at the neighbour's height", [HandEye], "LineUp", "ExpertBuilder", "BirdRowStation"),
        Also("A charge judged for the jump to the next box", [HandEye], "DozoReru", "BlueColumnHop", "GreenColumnHop"),
        Also("A tap in time to flip the gate for each ball", [HandEye], "Classify"),
        Also("A stream of water aimed to push the duck along", [HandEye], "WaterBath"),
        Also("Aim and fire at the aliens before they reach the wall", [HandEye], "AlienDefense_Menu"),
        Also("Shots aimed while the recoil throws the fighter about, against the computer", [HandEye], "ArenaDuel") with
        {
            Difficulty = Challenge,
        },
        Also("A plane moved under the enemy planes it fires at", [HandEye], "SkyShooter", "SkyShooterVR"),
        Also(
            "Lane changes and shots at the monsters",
            [HandEye],
            "VuriviZoduzevi",
            "LaneShooterRedBlue",
            "VuriviZoduzeviVR"
        ),
        Also("A cannon moved under the bouncing stones it fires at", [HandEye], "ZaziDerirad", "VarozavIvadiver"),
        Also("Landing on the tiles and shooting the monsters", [HandEye], "TileClimb", "TileClimbVR"),
        Also("A turn round the tunnel past obstacles, firing at crates", [HandEye], "Plane_main"),
        Also("Parachutists caught while the helicopter flies and fires", [HandEye], "RotorRescue"),
        Also("A tap on each bouncing bubble before it lands", [HandEye], "PopSplit_StartMenu"),
        Also("A swipe through the balls, clear of the bombs", [HandEye], "BallSlicing_1_MainMenu"),
        Also("Each sticker dragged until it covers its target exactly", [HandEye], "LetterStickers"),
        Also("The pig steered home and the cannon aimed at the wolf", [HandEye], "RedBlueWolfChase"),
        Also("Dragging the gift onto the animal, wherever it wanders", [HandEye], "AnimalDrop"),
        // Moving targets that the eyes follow.
        Also("The eyes jump to each head that pops up and the finger follows", [HandEye, EyeMovement], "WhackMole"),
        Also("The eyes follow the swinging hook and drop it on a fish", [HandEye, EyeMovement], "FishingPlay"),
        Also("The eyes follow fruit up and down and a swipe cuts it", [HandEye, EyeMovement], "CutFruit"),
        Also(
            "The eyes follow the fruit to the knife and a tap cuts it",
            [HandEye, EyeMovement],
            "FruitCutting",
            "FruitCuttingAll"
        ),
        Also(
            "The eyes follow the falling notes and the key is hit in time",
            [HandEye, EyeMovement],
            "PianoGame",
            "FusionPiano",
            "FingerPiano"
        ),
        Also(
            "The catcher dragged after the moving picture that matches",
            [HandEye, EyeMovement],
            "DynamicTrapping",
            "BubbleDynamicTrap"
        ),
        Also("Pictures run about and the eyes follow them to find the one", [EyeMovement], "FusionFind", "HappyFind"),
        Also("The eyes follow the falling planes to spot the odd one", [EyeMovement], "PlaneAlliance"),
        Also("The eyes follow the swinging slots to find the picture", [EyeMovement], "Pinpoint"),
        // Red/blue games that flicker what each eye sees, and boards split between the eyes.
        Also(
            "The ball and the hoop flicker, one for each eye, and the throw is timed",
            [Simultaneous, HandEye],
            "RedBlueBasketball"
        ),
        Also(
            "The runner and the obstacles flicker for each eye; jump or duck in time",
            [Simultaneous, HandEye],
            "RedBlueJumpSquat"
        ),
        Also("The sight and the robots flicker for each eye; aim and fire", [Simultaneous, HandEye], "RedBlueGunfight"),
        Also(
            "The jumper and the platforms flicker for each eye; a charged jump to the next",
            [Simultaneous, HandEye],
            "RedBlueCanJump"
        ),
        Also(
            "The net and the falling insects flicker for each eye; catch them",
            [Simultaneous, HandEye],
            "RedBlueInsectCatcher"
        ),
        Also(
            "What pops out of the holes flickers for each eye, and the eyes jump to it",
            [Simultaneous, HandEye, EyeMovement],
            "RedBlueRadish"
        ),
        Also("The parts and the model flicker for each eye", [Simultaneous], "RedBlueAssembly"),
        Also(
            "The skier and the slope flicker for each eye; steer round the obstacles",
            [Simultaneous, HandEye],
            "RedBlueSki"
        ),
        Also(
            "The catcher and the falling gifts flicker for each eye; catch them",
            [Simultaneous, HandEye],
            "RedBlueGiftShield"
        ),
        Also(
            "Flickering monsters fly about; the eyes follow one and the finger aims",
            [Simultaneous, HandEye, EyeMovement],
            "RedBlueTurret"
        ),
        Also("The snake and what it eats flicker for each eye", [Simultaneous], "RedBlueJoystickSnake"),
        Also("Its foods and buttons blink in the two colours, one for each eye", [Simultaneous], "RedBlueCakeBaking"),
        Also(
            "Each side's pieces in one colour: the board is whole only to both eyes at once",
            [Simultaneous],
            "DisChess",
            "FuseChess"
        ),
        Also(
            "Each player's stones in one colour: the board is whole only to both eyes at once",
            [Simultaneous],
            "DisGobangStart",
            "FusionGobangStart"
        ),
    ];

    /// <summary>
    /// Leaves Difficulty null; a row that has to set it as well adds a with expression, as the one
    /// for StrabismusLine does to make it 3. A module name that no zone lists is skipped without an
    /// error. Name each module once: the catalogue walks the names one by one, and a repeated one
    /// would list the course twice. Looks of one game share a row to get the same place in the
    /// order, but which courses count as one game, and so take turns, depends on the Game of their
    /// listings, not on the row.
    /// </summary>
    private static Shelf Also(string why, IReadOnlyList<string> modules, params IReadOnlyList<string> scenes) =>
        new(why, modules, scenes);

    /// <summary>
    /// The empty module list lends the course to no one: it stays where its home puts it, and the
    /// row only replaces the declared difficulty. For AfterimageImprove, Place yields nothing
    /// beyond the home, and Difficulty reads 2 from the shelf instead of the listing's value. The
    /// row position is looked up only for borrowed courses, so moving such a row changes no order.
    /// To lend one of these scenes as well, its row has to become an Also row with a difficulty,
    /// since a second row for the same scene is refused.
    /// </summary>
    private static Shelf Graded(string why, int difficulty, params IReadOnlyList<string> scenes) =>
        new(why, [], scenes) { Difficulty = difficulty };
}
