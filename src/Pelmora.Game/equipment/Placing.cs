namespace Pelmora.Rules;

/// <summary>What is done to the places of the cafe and to the models on them. Glows and colliders are optional.</summary>
public static class Placing
{
    /// <summary>Creates a resource as a child of a place, turned as the place is.</summary>
    public static Node CreateModel(this Node place, string path)
    {
        var model = Resources.Load(path).Build();
        model.LocalRotation = Quaternion.Identity;
        return place.AddChild(model);
    }

    public static void DisableBoxCollider(this Node node) => node.Find<BoxCollider>()?.Enabled = false;

    public static void ShowGlow(this Node node, bool glowing)
    {
        if (glowing)
            node.Find<GlowingMaterial_Setting>()?.Add_Glowing();
        else
            node.Find<GlowingMaterial_Setting>()?.Remove_Glowing();
    }

    public static void TakePose(this Node node, BasicTransformData pose) => (node.Position, node.Euler) = (pose.position, pose.rotation);

    /// <summary>Lifts a model and lets it sink back to where it stood.</summary>
    public static Tween DropIn(this Node model, float height, float seconds)
    {
        var rest = model.Position;
        model.Position = rest + Vector3.UnitY * height;
        return model.TweenPosition(rest, seconds);
    }
}
