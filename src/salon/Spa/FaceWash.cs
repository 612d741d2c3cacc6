namespace GlamTowne;

using static FaceSalon.FaceSalonStates;

/// <summary>
/// The face wash: a soap bar rubbed over his face leaves bubbles on each place it meets, and the shower rinses them off.
/// The step is done once bubbles were made and none is left.
/// </summary>
public sealed class FaceWash : Component
{
    public required FaceSalon faceSalon { get; init; }

    /// <summary>On his face; its children are the places that take bubbles, each holding the bubbles it took.</summary>
    public required Node face { get; init; }

    /// <summary>The bar that pulses first; its hint stops when either bar is taken.</summary>
    public Soap? soapBlue { get; set; }

    /// <summary>The foam effects' parent, shown only during this step.</summary>
    public required Node foamContainer { get; init; }

    public IReadOnlyList<Particles> foamBubbles { get; init; } = [];

    bool isSoapApplied, isSoapCleaned;

    public bool IsSoapApplied { get => isSoapApplied; set => isSoapApplied = value; }
    public bool IsSoapCleaned => isSoapCleaned;

    bool Done => faceSalon.IsStepCompleted(FS_State_Soap);

    protected override void OnEnabled()
    {
        foamContainer.Show();
        if (!Done) isSoapApplied = isSoapCleaned = false;
        faceSalon.ReappearPassed(FS_State_Soap);
        foreach (var foam in foamBubbles) foam.Node.Parent?.Show();
    }

    protected override void OnDisabled()
    {
        CleanSoap();
        foamContainer.Hide();
        faceSalon.StepPassed(FS_State_Soap);
        foreach (var foam in foamBubbles) foam.Node.Parent?.Hide();
    }

    /// <summary>Every bubble goes, and the foam stops.</summary>
    public void CleanSoap()
    {
        foreach (var place in face.Children)
        {
            foreach (var bubble in place.Children.ToList()) bubble.Destroy();
        }
        foreach (var foam in foamBubbles)
        {
            foam.Stop();
            foam.Clear();
        }
    }

    public bool ChekcIfFoamCleared() => face.Children.All(place => !place.Children.Any(bubble => bubble.IsAlive()));

    public void MakeHintStop() => soapBlue?.StopHint();

    protected override void Update()
    {
        if (!isSoapApplied || isSoapCleaned || !ChekcIfFoamCleared()) return;
        isSoapCleaned = true;
        faceSalon.StepCompleted(FS_State_Soap);
    }
}
