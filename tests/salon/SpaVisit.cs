namespace GlamTowne.Tests;

/// <summary>How a child plays the spa's steps, by the pointer, with the strokes a child makes.</summary>
static class SpaVisit
{
    public static bool StepIsIn(int step) => FaceSaloneState.Instance.Step == step && ShopStateManager.Instance!.IsNavigationEnabled;

    /// <summary>His face's centre, in the world.</summary>
    static Vector2 Face => Stage.Find<FaceSalon>()!.Node.Child("SpaFace")!.XY;

    /// <summary>A bar over every bubble place and back, and the shower over them until the last bubble has gone.</summary>
    public static void Wash(App app, string bar = "SoapBlue")
    {
        var wash = Stage.Find<FaceWash>()!;
        var places = wash.face.Children.ToList();
        HairSalonTests.Rub(app, bar, [.. places, .. places.AsEnumerable().Reverse()]);
        Assert.True(wash.IsSoapApplied);
        var shower = Stage.FindAll<Shower>().First(one => one.IsRunning);
        HairSalonTests.Rub(app, "Shower", [.. places, .. places.AsEnumerable().Reverse(), .. places], shower.rainCollider, letGo: false);
        app.WaitUntil(wash.ChekcIfFoamCleared, what: "the bubbles are rinsed off");
        app.Release();
    }

    /// <summary>
    /// Takes a tool and draws it up and down over his face in strokes side by side, as a child colours in, its working
    /// part (its tip, or itself) on the face; then lets go.
    /// </summary>
    public static void Strokes(App app, string tool, Node? workingPart = null, float halfWidth = 1.7f, float halfHeight = 1.5f, float spacing = 0.45f)
    {
        var camera = Camera.Main!;
        var face = Face;
        var grip = camera.ScreenToWorld(app.Where(tool)) - (workingPart ?? app.Find(tool)).XY;
        app.Press(tool);
        for (var x = -halfWidth; x <= halfWidth + 0.01f; x += spacing)
        {
            app.Move(camera.WorldToScreen(new Vector3(face + new Vector2(x, halfHeight) + grip, 0)), seconds: 0.15f);
            app.Move(camera.WorldToScreen(new Vector3(face + new Vector2(x, -halfHeight) + grip, 0)), seconds: 0.3f);
        }
        app.Wait(0.2f);
        app.Release();
    }

    /// <summary>Paste on with the brush or the spatula, and off with the sponge when it comes.</summary>
    public static void PasteOnAndOff(App app, string tool, string sponge)
    {
        Strokes(app, tool, app.Find(tool).Child("Tip"));
        app.WaitUntil(() => app.CanTap(sponge), what: "the sponge comes");
        Strokes(app, sponge, spacing: 0.35f);
    }

    public static void Scrub(App app, int jar = 1)
    {
        app.Tap($"ScrubChoice{jar}");
        app.Wait(0.4f);
        PasteOnAndOff(app, "ScrubBrush", "ScrubSponge");
    }

    /// <summary>Cream on the bud, and the bud to each pimple in turn.</summary>
    public static void Acne(App app)
    {
        // The bud comes to the table half a second after its step, in half a second.
        app.Wait(1.1f);
        app.Tap("AcneTube");
        var pimples = Stage.Find<FaceAcne>()!.pimples.Select(pimple => pimple.Node).ToList();
        HairSalonTests.Rub(app, "AcneBud", pimples, letGo: false);
        app.Wait(1.2f);
        app.Release();
    }

    /// <summary>A cream, spread on; the cucumbers on his eyes; the pack wiped off.</summary>
    public static void Pack(App app, int cream = 2)
    {
        app.Tap($"PackChoice{cream}");
        app.Wait(0.4f);
        Strokes(app, "Spatula", app.Find("Spatula").Child("Tip"));
        OnEye(app, "CucumberL", "EyeLeft");
        OnEye(app, "CucumberR", "EyeRight");
        app.WaitUntil(() => app.CanTap("PackSponge"), what: "the sponge comes");
        Strokes(app, "PackSponge", spacing: 0.35f);
    }

    public static void OnEye(App app, string slice, string eye) =>
        app.Drag(slice, onto: Target.InWorld(app.Find($"Eyes/{eye}").XY));

    /// <summary>The four steps, each done by the pointer, and the walk on to the hair salon.</summary>
    public static void AllFourSteps(App app)
    {
        Wash(app);
        app.WaitUntil(() => StepIsIn(1), what: "the scrub's step");
        Scrub(app);
        app.WaitUntil(() => StepIsIn(2), what: "the acne's step");
        Acne(app);
        app.WaitUntil(() => StepIsIn(3), what: "the face pack's step");
        Pack(app);
    }
}
