/*
 * Builds the boy's keyframed animations as chains of tracks, each naming a bone or picture slot
 * and giving keys that start with a time. Each property getter builds a fresh animation when read,
 * while All is filled once, when the class is initialised, and keeps what it got. Resting and
 * Looking supply whole base animations that properties extend or fill with numbers; Wet, Brows and
 * Arms add tracks to an animation already begun. The string handed to RigAnimation is the
 * animation's name and can differ from the property's, as with Funky and "funky1", so code that
 * plays by name needs the string.
 */
namespace GlamTowne;

/// <summary>
/// The boy's animations, for the rig "salon/boy". Every one starts and ends in the standing pose, so that a reaction can
/// be played once between two idles. Arms: a positive turn of the left arm (on the left of the picture) swings it in
/// front of the body, of the right arm out to the side.
/// </summary>
public static class BoyMoves
{
    /// <summary>
    /// A property left out here still builds its animation but is missing from the list. The wet
    /// looks have no property of their own: each is made here by reading the dry getter a second
    /// time and passing the result through Wet. As that read builds a new animation, the dry entry
    /// beside it keeps its own name and dry hair.
    /// </summary>
    public static IReadOnlyList<RigAnimation> All { get; } =
    [
        Idle, IdleWet, Laugh, Wow, Whoa, Giggle, Funky, Surprise, ThumbsUp,
        LookingDown, LookingDown.Wet("lookingdown_wet"), LookingDownLeft, LookingDownRight,
        LookingDownLeft.Wet("lookingdown_left_wet"), LookingDownRight.Wet("lookingdown_right_wet"),
        ShowerStart, ShowerFeel, HairDryer, Aftershave, Smile, Squint, Selfie, LookingUp, Cheer,
    ];

    /// <summary>The resting loop: he breathes, sways a little and blinks.</summary>
    public static RigAnimation Idle => Resting("idle", 3.2).Blink("eyes", "closed", 1.1, 2.9);

    /// <summary>Resting with wet hair: drops run and he screws his eyes up now and then.</summary>
    public static RigAnimation IdleWet => Resting("idle_wet", 3.2).Show("hair_wet", "hair_wet").Show("mood", "drops")
        .Bob("emote", 0, -14, 2).Fade("emote", (0, 0.9), (1.5, 0.6), (3.2, 0.9))
        .Show("eyes", (0, null), (1.4, "squint"), (1.9, null)).Show("mouth", (1.4, "cheeky"), (2, "smile"));

    /// <summary>
    /// The arms mirror each other by opposite signs: 34 and 70 on the left, -34 and -70 on the
    /// right, bring both hands in front of the body. They stay there from 0.45 to 1.25 while the
    /// hips shake between 6 and -4, and the last keys return to 0 at 1.6, the animation's length.
    /// </summary>
    public static RigAnimation Laugh => new RigAnimation("laugh", 1.6)
        .Move("hips", (0.15, 0, -14), (0.4, 0, 6), (0.6, 0, -4), (0.8, 0, 6), (1, 0, -4), (1.2, 0, 4), (1.6, 0, 0))
        .Turn("torso", (0.15, 3), (0.4, -4), (1.2, -3), (1.6, 0)).Turn("head", (0.15, -4), (0.4, 9, Ease.OutBack), (1.25, 7), (1.6, 0))
        .Bob("face", 0, 5, 6).Arms((0.2, 20, 40, -20, -40), (0.45, 34, 70, -34, -70), (1.25, 34, 66, -34, -66), (1.6, 0, 0, 0, 0))
        .Show("eyes", (0.1, "happy"), (1.35, null)).Show("mouth", (0.1, "laugh"), (1.4, "smile"))
        .Move("brow_left", (0.2, 0, 10), (1.3, 0, 10), (1.6, 0, 0)).Move("brow_right", (0.2, 0, 10), (1.3, 0, 10), (1.6, 0, 0));

    /// <summary>
    /// A hop in which the root's squash follows the hips: wide and low at 0.12 as they dip to -18,
    /// tall and thin at 0.3 at the top of 40, wide again at 0.5 as they land on 0. Move the times
    /// of one track and the other must follow, or he squashes in mid-air. The arms go out to the
    /// sides here, so the left is negative and the right positive.
    /// </summary>
    public static RigAnimation Wow => new RigAnimation("wow", 1.4)
        .Move("hips", (0.12, 0, -18), (0.3, 0, 40, Ease.OutQuad), (0.5, 0, 0, Ease.InQuad), (0.6, 0, -10), (0.8, 0, 0))
        .Scale("root", (0.12, 1.04, 0.95), (0.3, 0.97, 1.04), (0.5, 1.03, 0.97), (0.7, 1))
        .Arms((0.15, -10, 0, 10, 0), (0.35, -58, -40, 58, 40, Ease.OutBack), (1.05, -54, -36, 54, 36), (1.4, 0, 0, 0, 0))
        .Turn("lefthand_palm", (0.35, -30), (1.05, -30), (1.4, 0)).Turn("righthand_palm", (0.35, 30), (1.05, 30), (1.4, 0))
        .Scale("eyeball", (0.2, 1), (0.35, 1.12, Ease.OutBack), (1.05, 1.1), (1.3, 1))
        .Show("mouth", (0.15, "o"), (1.15, "smile")).Brows((0.3, 16), (1.05, 14), (1.35, 0)).Show("mood", (0.35, "sparkles"), (1.1, null))
        .Scale("emote", (0.35, 0.7), (0.55, 1.08, Ease.OutBack), (1.1, 1));

    /// <summary>
    /// He first shifts the other way, hips at 6 and torso at -3, then recoils to -10 and 7, which
    /// makes the start read as a jolt. The arms swing out by 116, past the horizontal, and hold
    /// near 110 until 1.05. The blink at 1.2 falls while eyes, brows and arms are on their way
    /// back.
    /// </summary>
    public static RigAnimation Whoa => new RigAnimation("whoa", 1.4)
        .Move("hips", (0.15, 6, -8), (0.35, -10, -4), (1.1, -8, -4), (1.4, 0, 0))
        .Turn("torso", (0.15, -3), (0.35, 7, Ease.OutBack), (1.1, 6), (1.4, 0)).Turn("head", (0.35, 6), (1.1, 5), (1.4, 0))
        .Arms((0.15, 10, 10, -10, -10), (0.4, -116, -40, 116, 40, Ease.OutBack), (1.05, -110, -44, 110, 44), (1.4, 0, 0, 0, 0))
        .Show("mouth", (0.15, "open"), (1.15, "smile")).Brows((0.3, 18), (1.1, 16), (1.35, 0))
        .Scale("eyeball", (0.35, 1.1, Ease.OutBack), (1.1, 1.08), (1.35, 1)).Blink("eyes", "closed", 1.2);

    /// <summary>
    /// Only the left hand comes up, to 108 at the shoulder and 100 at the elbow. Arms needs values
    /// for both sides in each key, so the right arm is given zeros until it drifts to -6 and -10 at
    /// 1.1. The hips dip three times, 0.3 apart, and are back at 0 by 0.9, before the hand goes
    /// down.
    /// </summary>
    public static RigAnimation Giggle => new RigAnimation("giggle", 1.4)
        .Move("hips", (0.1, 0, -6), (0.3, 0, 0), (0.45, 0, -6), (0.6, 0, 0), (0.75, 0, -6), (0.9, 0, 0))
        .Turn("head", (0.2, -6), (0.5, -8), (0.8, -5), (1.1, -7), (1.4, 0)).Turn("torso", (0.2, -2), (1.1, -2), (1.4, 0))
        .Arms((0.2, 60, 80, 0, 0), (0.45, 108, 100, 0, 0, Ease.OutBack), (1.1, 106, 98, -6, -10), (1.4, 0, 0, 0, 0))
        .Turn("lefthand_palm", (0.45, -20), (1.1, -18), (1.4, 0))
        .Show("eyes", (0.1, "happy"), (1.2, null)).Show("mouth", (0.1, "cheeky"), (1.2, "smile")).Show("mood", (0.2, "blush"), (1.2, null));

    /// <summary>
    /// The dance keeps a beat of 0.25: the hips go to 14, 0, -14, 0 and do so twice in the length
    /// of 2. The left thigh kicks at 0.25 and 1.25, when the hips are at 14, the right at 0.75 and
    /// 1.75, when they are at -14. A change of tempo therefore has to reach the hips, torso, head,
    /// arms and thighs together.
    /// </summary>
    public static RigAnimation Funky => new RigAnimation("funky1", 2)
        .Move("hips", (0, 0, 0), (0.25, 14, -14), (0.5, 0, 0), (0.75, -14, -14), (1, 0, 0), (1.25, 14, -14), (1.5, 0, 0), (1.75, -14, -14), (2, 0, 0))
        .Turn("torso", (0.25, -5), (0.75, 5), (1.25, -5), (1.75, 5), (2, 0)).Turn("head", (0.25, 7), (0.75, -7), (1.25, 7), (1.75, -7), (2, 0))
        .Arms((0.25, -40, -100, 20, 30), (0.5, -10, -60, 40, 100), (0.75, -20, -30, 110, 40), (1, -40, -100, 20, 30),
            (1.25, -110, -40, 20, 30), (1.5, -10, -60, 40, 100), (1.75, -40, -100, 20, 30), (2, 0, 0, 0, 0))
        .Turn("thigh_left", (0.25, -8), (0.5, 0), (1.25, -8), (1.5, 0)).Turn("thigh_right", (0.75, 8), (1, 0), (1.75, 8), (2, 0))
        .Show("eyes", (0.1, "happy"), (1.9, null)).Show("mouth", (0.1, "grin"), (1.9, "smile")).Show("mood", (0.2, "notes"), (1.8, null))
        .Sway("emote", 6, 2).Bob("emote", 0, 16, 4);

    /// <summary>
    /// A sharper hop than Wow: the hips rise from -12 to 56 between 0.08 and 0.22, where Wow takes
    /// 0.18 to reach 40. The root is tallest at 0.22 and flattest again at 0.42, the moments of the
    /// top and the landing, and the eyes and brows also peak at 0.22.
    /// </summary>
    public static RigAnimation Surprise => new RigAnimation("surprise", 1.3)
        .Move("hips", (0.08, 0, -12), (0.22, 0, 56, Ease.OutQuad), (0.42, 0, 0, Ease.InQuad), (0.52, 0, -12), (0.7, 0, 0))
        .Scale("root", (0.08, 1.05, 0.94), (0.22, 0.95, 1.06), (0.42, 1.04, 0.96), (0.6, 1))
        .Arms((0.1, -20, 10, 20, -10), (0.25, -70, -60, 70, 60, Ease.OutBack), (1, -64, -54, 64, 54), (1.3, 0, 0, 0, 0))
        .Turn("head", (0.22, -4), (0.5, 3), (1, 2), (1.3, 0))
        .Scale("eyeball", (0.22, 1.16, Ease.OutBack), (1, 1.12), (1.25, 1)).Brows((0.22, 22), (1, 18), (1.25, 0))
        .Show("mouth", (0.1, "o"), (1.05, "smile"));

    /// <summary>The left hand comes up with its thumb raised; the room swaps the palm for the thumb while it plays.</summary>
    public static RigAnimation ThumbsUp => new RigAnimation("thumbs up", 1.6)
        .Move("hips", (0.15, -4, -12), (0.36, 6, 0), (1.25, 5, -2), (1.6, 0, 0))
        .Turn("torso", (0.15, 3), (0.36, -3), (1.25, -2), (1.6, 0)).Turn("head", (0.18, 3), (0.42, -8), (1.25, -7), (1.6, 0))
        .Turn("arm_left", (0.15, -10), (0.36, 18, Ease.OutBack), (1.25, 16), (1.6, 0))
        .Turn("forearm_left", (0.15, 20), (0.36, 118, Ease.OutBack), (1.25, 112), (1.6, 0))
        .Turn("lefthand_palm", (0.2, -60), (0.36, -136, Ease.OutBack), (1.25, -128), (1.6, 0))
        .Scale("lefthand_palm", (0.2, 1), (0.36, 1.25, Ease.OutBack), (1.25, 1.18), (1.55, 1))
        .Show("thumb_left", (0.2, "thumb_left"), (1.42, null)).Show("lefthand_palm", (0.2, null), (1.42, "lefthand_palm"))
        .Show("eyes", (0.3, "happy"), (1.2, null)).Show("mouth", (0.24, "grin"), (1.45, "smile"))
        .Show("mood", (0.3, "sparkles"), (1.3, null)).Scale("emote", (0.3, 0.8), (0.5, 1.04, Ease.OutBack), (1.3, 1));

    /// <summary>
    /// With x at 0 the face and eyes only go down, and with a tilt of 0 the head's keys hold it
    /// level.
    /// </summary>
    public static RigAnimation LookingDown => Looking("lookingdown", 0, -13, 0);
    /// <summary>
    /// The eyes go to -16, -11 and the face half as far sideways, to -8, -10. The tilt has the
    /// opposite sign to x, here 5.
    /// </summary>
    public static RigAnimation LookingDownLeft => Looking("lookingdown_left", -16, -11, 5);
    /// <summary>
    /// Mirror of the left look: x and tilt change sign and y stays at -11, so a change to one side
    /// belongs in the other too.
    /// </summary>
    public static RigAnimation LookingDownRight => Looking("lookingdown_right", 16, -11, -5);

    /// <summary>
    /// Written out rather than built with Looking, whose face keys go down by a fixed 10 and whose
    /// eyes are half closed. Here the face rises 12, the eyeballs 14 and the brows 10, held from
    /// 0.3 to 1.2 and back at 0 by the end.
    /// </summary>
    public static RigAnimation LookingUp => new RigAnimation("lookingup", 1.6)
        .Turn("head", (0.3, 3), (1.2, 3), (1.6, 0)).Move("face", (0.3, 0, 12), (1.2, 0, 12), (1.6, 0, 0))
        .Move("eyeball_left", (0.3, 0, 14), (1.2, 0, 14), (1.6, 0, 0)).Move("eyeball_right", (0.3, 0, 14), (1.2, 0, 14), (1.6, 0, 0))
        .Brows((0.3, 10), (1.2, 10), (1.5, 0)).Show("mouth", (0.3, "o"), (1.3, "smile")).Breathe("torso", 0.01, 0.02);

    /// <summary>The shower's first splash: he hunches and screws his eyes shut.</summary>
    public static RigAnimation ShowerStart => new RigAnimation("hair_shower_start", 1.1)
        .Move("hips", (0.1, 0, -16), (0.3, 0, -10), (0.8, 0, -8), (1.1, 0, 0))
        .Move("head", (0.1, 0, -22, Ease.OutBack), (0.8, 0, -18), (1.1, 0, 0)).Turn("head", (0.1, 4), (0.3, -4), (0.5, 3), (0.8, 0))
        .Arms((0.12, 20, 70, -20, -70), (0.8, 20, 66, -20, -66), (1.1, 0, 0, 0, 0))
        .Show("eyes", (0.05, "closed"), (0.95, null)).Show("mouth", (0.05, "grin"), (0.95, "smile")).Show("mood", (0.1, "drops"), (1, null));

    /// <summary>Warm water on his head: he sways with his eyes shut, happy. Loops.</summary>
    public static RigAnimation ShowerFeel => new RigAnimation("hair_shower_feel", 2.4)
        .Sway("head", 4, 1).Sway("torso", -1.5, 1, 0.1).Breathe("torso", 0.01, 0.02, 2)
        .Sway("arm_left", 3, 1, 0.2).Sway("arm_right", 3, 1, 0.2)
        .Show("eyes", "happy").Show("mouth", "smile").Show("mood", "drops").Bob("emote", 0, -18, 2).Show("hair_wet", "hair_wet");

    /// <summary>Warm wind from the dryer: he squints and grins, and his hair flutters. Loops.</summary>
    public static RigAnimation HairDryer => new RigAnimation("hair_dryer", 0.8)
        .Sway("hair", 3, 2).Bob("hair", 3, 2, 2).Sway("head", 2, 1).Breathe("torso", 0.008, 0.015)
        .Show("eyes", "squint").Show("mouth", "grin").Show("mood", "blush");

    /// <summary>The aftershave stings for a moment: he pats his cheeks, then beams.</summary>
    public static RigAnimation Aftershave => new RigAnimation("aftershave", 1.6)
        .Move("hips", (0.1, 0, -10), (0.3, 0, 10), (0.5, 0, 0)).Turn("head", (0.2, -6), (0.4, 6), (0.6, -4), (0.8, 0))
        .Arms((0.15, -20, -40, 20, 40), (0.4, -110, -104, 110, 104, Ease.OutBack), (1.1, -108, -102, 108, 102), (1.5, 0, 0, 0, 0))
        .Turn("lefthand_palm", (0.4, 0), (1.1, 0), (1.5, 0)).Turn("righthand_palm", (0.4, 0), (1.1, 0), (1.5, 0))
        .Show("eyes", (0.15, "closed"), (0.9, "happy"), (1.4, null)).Show("mouth", (0.15, "ooh"), (0.9, "grin"), (1.45, "smile"))
        .Show("mood", (0.2, "blush"), (1.3, null));

    /// <summary>
    /// Resting supplies the stance, so the arms keep their easy bend and only the face changes. The
    /// happy eyes, from 0.3 to 1.2, come after the grin begins and go before it ends at 1.4; the
    /// null key takes their picture away again.
    /// </summary>
    public static RigAnimation Smile => Resting("smile", 1.6).Show("mouth", (0.1, "grin"), (1.4, "smile")).Show("eyes", (0.3, "happy"), (1.2, null));

    /// <summary>
    /// Like Smile, it lays an expression over Resting, and eyes and mouth both go back at 1.2,
    /// before the length of 1.4 is up. The head's turn to -5 lasts until 1.1 and then eases out
    /// over the remaining 0.3.
    /// </summary>
    public static RigAnimation Squint => Resting("squint", 1.4).Show("eyes", (0.1, "squint"), (1.2, null)).Show("mouth", (0.1, "cheeky"), (1.2, "smile"))
        .Turn("head", (0.3, -5), (1.1, -5), (1.4, 0));

    /// <summary>He holds a phone up at arm's length and beams into it.</summary>
    public static RigAnimation Selfie => new RigAnimation("selfie", 2)
        .Turn("arm_right", (0.3, 128, Ease.OutBack), (1.6, 124), (2, 0)).Turn("forearm_right", (0.3, 12), (1.6, 14), (2, 0))
        .Turn("head", (0.3, -8), (1.6, -8), (2, 0)).Move("face", (0.3, 10, 6), (1.6, 10, 6), (2, 0, 0))
        .Show("mouth", (0.3, "grin"), (1.7, "smile")).Show("eyes", (1, "happy"), (1.5, null)).Turn("torso", (0.3, -3), (1.6, -3), (2, 0))
        .Show("phone", (0.1, "phone"), (1.8, null));

    /// <summary>The character button's cheer: a hop with both arms up.</summary>
    public static RigAnimation Cheer => new RigAnimation("animation", 1.3)
        .Move("hips", (0.12, 0, -24), (0.32, 0, 70, Ease.OutQuad), (0.55, 0, 0, Ease.InQuad), (0.66, 0, -16), (0.85, 0, 0))
        .Scale("root", (0.12, 1.06, 0.93), (0.32, 0.95, 1.06), (0.55, 1.05, 0.95), (0.75, 1))
        .Arms((0.12, 10, 20, -10, -20), (0.32, -118, -38, 118, 38, Ease.OutBack), (0.9, -112, -44, 112, 44), (1.3, 0, 0, 0, 0))
        .Show("eyes", (0.2, "happy"), (1.1, null)).Show("mouth", (0.12, "laugh"), (1.15, "smile")).Show("mood", (0.3, "sparkles"), (1.1, null));

    /// <summary>At rest he stands easy, not to attention: elbows a little bent, one more than the other, his head a touch tilted.</summary>
    static RigAnimation Resting(string name, double length) => new RigAnimation(name, length)
        .Turn("arm_left", (0, -5)).Turn("forearm_left", (0, 14)).Turn("arm_right", (0, 3)).Turn("forearm_right", (0, -7)).Turn("head", (0, 2))
        .Breathe("torso", 0.008, 0.016).Bob("head", 0, -3, 1, 0.12).Sway("head", 1.5, 1, 0.2)
        .Sway("arm_left", -2, 1, 0.25).Sway("arm_right", 2, 1, 0.25).Sway("forearm_left", -2, 1, 0.35).Sway("forearm_right", 2, 1, 0.35)
        .Sway("hair", 1, 1, 0.3);

    /// <summary>Looks down at a tool in front of him, to one side when <paramref name="x"/> is not 0.</summary>
    static RigAnimation Looking(string name, double x, double y, double tilt) => new RigAnimation(name, 1.8)
        .Turn("head", (0.3, tilt, Ease.OutBack), (1.4, tilt), (1.8, 0)).Move("face", (0.3, x * 0.5, -10), (1.4, x * 0.5, -10), (1.8, 0, 0))
        .Move("eyeball_left", (0.25, x, y), (1.4, x, y), (1.8, 0, 0)).Move("eyeball_right", (0.25, x, y), (1.4, x, y), (1.8, 0, 0))
        .Show("eyes", (0.25, "half"), (1.5, null)).Show("mouth", (0.3, "o"), (0.8, "smile"))
        .Breathe("torso", 0.008, 0.016).Blink("eyes", "closed", 1.0);

    /// <summary>
    /// Turns a dry look into its wet twin under a new name, keeping the movement and adding wet
    /// hair and running drops. Without the name the two could not be told apart in All. Pass it a
    /// freshly built animation, as the getters give, not one that is already in use.
    /// </summary>
    static RigAnimation Wet(this RigAnimation looking, string name) =>
        looking.Named(name).Show("hair_wet", "hair_wet").Show("mood", "drops").Bob("emote", 0, -12, 1);

    /// <summary>
    /// Gives both brows the same keys with no sideways movement: (0.3, 16) becomes 0.3, 0, 16 on
    /// each. The keys carry no ease, so a brow that needs one, or that moves alone, has to be
    /// written with Move.
    /// </summary>
    static RigAnimation Brows(this RigAnimation animation, params (double Time, double Rise)[] keys) => animation
        .Move("brow_left", [.. keys.Select(key => (Keyframe)(key.Time, 0, key.Rise))])
        .Move("brow_right", [.. keys.Select(key => (Keyframe)(key.Time, 0, key.Rise))]);

    /// <summary>Both arms by keys of (time, left shoulder, left elbow, right shoulder, right elbow), with an optional ease.</summary>
    static RigAnimation Arms(this RigAnimation animation, params ArmKey[] keys) => animation
        .Turn("arm_left", [.. keys.Select(key => key.At(key.LeftArm))])
        .Turn("forearm_left", [.. keys.Select(key => key.At(key.LeftElbow))])
        .Turn("arm_right", [.. keys.Select(key => key.At(key.RightArm))])
        .Turn("forearm_right", [.. keys.Select(key => key.At(key.RightElbow))]);

    /// <summary>
    /// One row of the Arms table: a time and an ease shared by four bones, so shoulders and elbows
    /// reach their poses together. The four angles are plain doubles told apart by position only,
    /// so a swapped pair compiles and simply bends the wrong joint.
    /// </summary>
    readonly record struct ArmKey(double Time, double LeftArm, double LeftElbow, double RightArm, double RightElbow, Ease? Ease = null)
    {
        /// <summary>
        /// Lets Arms take bare tuples of five numbers. Ease stays null, which is handed on to the
        /// keyframe as it is.
        /// </summary>
        public static implicit operator ArmKey((double, double, double, double, double) key) =>
            new(key.Item1, key.Item2, key.Item3, key.Item4, key.Item5);

        /// <summary>
        /// The sixth item sets the ease, and one call may mix both forms: Wow has (0.15, -10, 0,
        /// 10, 0) followed by (0.35, -58, -40, 58, 40, Ease.OutBack).
        /// </summary>
        public static implicit operator ArmKey((double, double, double, double, double, Ease) key) =>
            new(key.Item1, key.Item2, key.Item3, key.Item4, key.Item5, key.Item6);

        /// <summary>
        /// Makes the keyframe for one of the four bones: Arms picks the angle, while time and ease
        /// come from the row. From (0.45, 34, 70, -34, -70), forearm_left gets 70 at 0.45 and
        /// forearm_right -70 at the same time.
        /// </summary>
        public Keyframe At(double degrees) => new((float)Time, new Vector4((float)degrees), Ease);
    }
}
