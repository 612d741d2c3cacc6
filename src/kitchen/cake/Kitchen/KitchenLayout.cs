namespace Whisko_Cake;

/// <summary>What a kitchen scene hands its controller: its input switch, its buttons and its steps.</summary>
/// <param name="InputGate">A cover that swallows every touch while it is shown.</param>
/// <param name="FirstStep">The flavour choice, which runs first.</param>
/// <param name="Steps">The kinds of the steps after the first, in order.</param>
/// <param name="StepObjects">Those steps, by index; the first is filled with a fresh mixing step at once.</param>
/// <param name="MixingStep">The template of the mixing step, made anew each time it is entered.</param>
/// <param name="StepHolder">Where the steps are made.</param>
public sealed record KitchenLayout(
    Node InputGate,
    SpriteView Background,
    Node HomeButton,
    Node QuitPanel,
    Process FirstStep,
    List<ProcessEnum> Steps,
    Node[] StepObjects,
    Template MixingStep,
    Node StepHolder,
    Sound? HomeSound);
