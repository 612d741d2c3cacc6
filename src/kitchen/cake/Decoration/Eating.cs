namespace Whisko_Cake;

/// <summary>
/// The food, ready to be eaten: each touch takes a bite. A bite-shaped mask hides the food and its toppings under the
/// finger, crumbs fly, and it crunches; the masks are pooled, ten more whenever they run out.
/// </summary>
public sealed class Eating : DraggableObj
{
    const int initialCreateObj = 10;

    public required Template bitMaskTemplate { get; init; }
    public required Node bitMaskHolderObj { get; init; }
    public Node? biteEffectParticleObj { get; init; }

    /// <summary>The crunches, in the order they come; the fourth plays with one of those from the fourth on.</summary>
    public Sound[] eatingSFXs { get; init; } = [];

    public List<Node> bitMaskList { get; } = [];
    public int count { get; private set; } = -1;
    public int eatingSFXBiteCount { get; private set; }
    public Pointer? pointerEventData => currentPointerEventData;

    protected override void OnCreated() => CreateObj();

    public void CreateObj()
    {
        for (var i = 0; i < initialCreateObj; i++)
        {
            var mask = bitMaskTemplate.Instantiate(bitMaskHolderObj);
            mask.Hide();
            bitMaskList.Add(mask);
        }
    }

    public void OnResetEating()
    {
        foreach (var mask in bitMaskList) mask.Hide();
        count = -1;
    }

    protected override void FingerDown(Pointer pointer)
    {
        if (currentPointerEventData is not null) return;
        currentPointerEventData = pointer;
        count++;
        var decoration = DecoratedItem.instance;
        if (count == 0) decoration?.SetActiveResetBtn(true);
        if (count >= bitMaskList.Count) CreateObj();

        var point = Camera.Main?.ScreenToWorld(pointer.Position) ?? pointer.Position;
        currentPosition = new Vector3(point, setZ);
        if (biteEffectParticleObj is { } crumbs)
        {
            crumbs.Hide();
            crumbs.Position = currentPosition;
            crumbs.Show();
        }

        var bite = bitMaskList[count];
        bite.Position = currentPosition with { Z = bite.Position.Z };
        bite.Show();
        decoration?.PlayAnimation();
        Crunch();
    }

    void Crunch()
    {
        if (eatingSFXs.Length == 0) return;
        var sounds = SoundManager.instance;
        sounds?.PlaySFXAudioOneShot(eatingSFXs[Math.Min(eatingSFXBiteCount, eatingSFXs.Length - 1)]);
        if (eatingSFXBiteCount < 3)
        {
            eatingSFXBiteCount++;
            return;
        }

        sounds?.PlaySFXAudioOneShot(eatingSFXs[Chance.Range(Math.Min(3, eatingSFXs.Length - 1), eatingSFXs.Length)]);
        eatingSFXBiteCount = 0;
    }

    protected override void FingerUp(Pointer pointer)
    {
        if (pointer == currentPointerEventData) currentPointerEventData = null;
    }
}
