namespace OttoAndOla;

/// <summary>What the stories are staged with, in pixels from the middle of the picture.</summary>
static class Staging
{
    /// <summary>Where the friends' feet are on every set.</summary>
    public const float Floor = -350;

    const float Size = 0.78f;

    /// <summary>One of the two on the floor at <paramref name="x"/>, facing right unless told to face left.</summary>
    public static Node Cast(Kid kid, float x, string startsWith = "idle", bool facingLeft = false, float size = Size) =>
        kid.Create(startsWith).At(x, Floor).Scaled(facingLeft ? -size : size, size);

    public static Node Place(string episode, string place) => SpriteView.Of($"adventure/{episode}/story/{place}");

    /// <summary>What stands in front of the friends at a place, in its two lower corners, each cropped to what it covers.</summary>
    public static Node Foreground(string episode, string place) => new("Foreground",
        SpriteView.Of($"adventure/{episode}/story/{place}-front#left"), SpriteView.Of($"adventure/{episode}/story/{place}-front#right"));

    /// <summary>How much bigger than in its game a game's place is drawn in a film, so that the camera can move over it.</summary>
    public const float Stretch = 1.72f;

    /// <summary>The place of one of an episode's games, as a film's set.</summary>
    public static Node GamePlace(string episode, string place) => SpriteView.Of($"adventure/{episode}/{place}").Scaled(Stretch);

    /// <summary>A picture of an episode's games, at the size of the place it stands in.</summary>
    public static Node GamePiece(string episode, string sheet, string id, float x, float y, float size = 1) =>
        SpriteView.Of($"adventure/{episode}/{sheet}#{id}").At(x, y).Scaled(Stretch * size);

    public static Node Prop(string episode, string prop, float x, float y, float size = 1) =>
        SpriteView.Of($"adventure/{episode}/story/props#{prop}").At(x, y).Scaled(size);

    /// <summary>A prop kept in the kid's far hand, the one that reaches out in front; show it once the hand closes on it.</summary>
    public static Node Held(Node kid, Node prop) =>
        new Node("Held", prop, new BoneFollower { Rig = kid.Get<Rig>(), Bone = "hold-far" });

    /// <summary>Has the kid talk from the time a line starts until it has been said, then go back to idling.</summary>
    public static Shot Line(this Shot shot, Node kid, double time, string table, string key, double seconds = 2.6) =>
        shot.Say(time, table, key).Act(kid, (time, "talk"), (time + seconds, "idle"));
}
