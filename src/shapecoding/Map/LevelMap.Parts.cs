/*
 * Carries a newly won part from its level's button to its place. SendParts decides whether one is
 * due, SendPartsFlying sets it on the button, and FlyingParts runs the flight through Fly and then
 * hands over to the map's own overrides. A small part unlocks the next level on arrival, while a
 * large one first waits for Bixo to fit it. SetUpParts must have filled final_position before this
 * begins.
 */
namespace CodingGame;

// The flight of a level's part: to the vehicle, or, once that is finished, into the tool box.
public abstract partial class LevelMap
{
    const float FlightRate = 5;
    const float FittingSeconds = 3;

    /// <summary>
    /// Recorded while the parts still stand at rest, because SendPartsFlying moves them to their
    /// buttons.
    /// </summary>
    Vector2[] final_position = [];

    protected abstract ClipPlayer VehicleAnimator { get; }
    protected abstract FlightMarks VehicleMarks { get; }
    protected abstract FlightMarks ToolBoxMarks { get; }
    protected abstract Vector2 ToolBoxOffset { get; }

    /// <summary>Shows one of the six large pieces as Bixo starts on it.</summary>
    protected abstract void FitPiece(int piece);

    protected abstract void OnPieceFitted();

    protected virtual void OnSmallPartArrived() => UnlockNextLevel(withEffect: false);

    protected virtual void OnPartStowed() { }

    protected void JoltVehicle()
    {
        VehicleAnimator.Enabled = true;
        VehicleAnimator.Play("Part_Added");
    }

    /// <summary>Springs the next level's button up. When it stands, the hero walks to it and the level starts.</summary>
    protected void UnlockNextLevel(bool withEffect)
    {
        // The count of levels won is also the index of the next one: with 7 won, levels[7] is the
        // eighth button.
        var button = Props.levels[levels_unlocked];
        if (withEffect)
        {
            Props.level_unlock_effect.Position = button.Position;
            Props.level_unlock_effect.Show();
        }

        button.Show();
        button.Get<ClipPlayer>().Enabled = true;
        Sounds.Play_LevelUnlock();
    }

    void SendParts()
    {
        if (game_comepleted)
        {
            // In a finished game a part flies only if the level last started was also played; the
            // flag set below keeps it from flying again on the next return.
            if (Version.LastPlayed == 0 || Version.LastPlayed != Version.LastStarted || Memory.home_button_return) return;
            SendPartsFlying(Version.LastPlayed - 1);
            Memory.home_button_return = true;
        }
        else if (Version.Finished != Memory.original_levels)
        {
            Disable_Touch();
            // The old count is the index of the new part: when 7 becomes 8, parts[7] flies. The
            // memory is then brought level, so it flies once.
            SendPartsFlying(Memory.original_levels);
            Memory.original_levels = Version.Finished;
        }
    }

    void SendPartsFlying(int part_no)
    {
        var part = Props.parts[part_no];
        part.Position = Props.levels[part_no].Position;
        part.Show();
        part.Get<ClipPlayer>().Play("Invisible_Rocket_Part");
        Run(FlyingParts(part_no));
    }

    IEnumerable<Wait> FlyingParts(int part_no)
    {
        yield return Wait.Seconds(1);
        var part = Props.parts[part_no];
        // Part 4 gives 5 % 5 == 0 and is piece 0; part 29 is piece 5. In a finished game even
        // these go to the tool box.
        var isLarge = (part_no + 1) % LevelsPerPiece == 0 && !game_comepleted;
        if (isLarge) Sounds.Play_AddingRocketPart();
        else Sounds.Play_AddingPart();

        if (game_comepleted)
        {
            var box = Props.tool_box;
            yield return Wait.For(Fly(part, box.Node.LocalXY + ToolBoxOffset, ToolBoxMarks, () => box.Play("animation1")));
            OnPartStowed();
            yield break;
        }

        // A large part passes no jolt here, since OnPieceFitted sees to that after the fitting.
        yield return Wait.For(Fly(part, final_position[part_no], VehicleMarks, isLarge ? null : JoltVehicle));
        Props.lamps[part_no].Show();
        if (!isLarge)
        {
            OnSmallPartArrived();
            yield break;
        }

        Bixo_Controller.Current.StartRepairing(levels_unlocked);
        FitPiece(part_no / LevelsPerPiece);
        yield return Wait.Seconds(FittingSeconds);
        OnPieceFitted();
    }

    /// <summary>
    /// Each stage steps once a frame until the distance falls below its mark. A mark already passed
    /// costs no frame, and the last gap is closed by setting the target itself.
    /// </summary>
    static IEnumerable<Wait> Fly(Node part, Vector2 target, FlightMarks marks, Action? noticed)
    {
        yield return Wait.For(CloseIn(marks.Fade));
        part.Get<ClipPlayer>().Play("Invisible_Rocket_Part_FadeOut");
        yield return Wait.For(CloseIn(marks.Notice));
        noticed?.Invoke();
        yield return Wait.For(CloseIn(marks.Arrive));
        part.LocalXY = target;

        IEnumerable<Wait> CloseIn(float distance)
        {
            while (Vector2.Distance(part.LocalXY, target) >= distance)
            {
                part.LocalXY = Chase.Step(part.LocalXY, target, FlightRate);
                yield return Wait.Frame;
            }
        }
    }
}
