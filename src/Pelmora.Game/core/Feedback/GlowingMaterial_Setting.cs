namespace Pelmora.Rules;

/// <summary>Switches the pulsing outline of something that the player should act on.</summary>
public sealed class GlowingMaterial_Setting : Behaviour
{
    public List<MeshRenderer> all_Renders = [];

    /// <summary>For the ghost of something that is not there yet.</summary>
    public bool ShowsOnlyWhileGlowing;

    public bool IsGlowing => all_Renders.Exists(renderer => renderer.Glow is not null);

    public void Add_Glowing() => SetGlow(References.outlineAnimObject.Get<OutlineAnimation>().GlowMaterial);

    public void Remove_Glowing() => SetGlow(null);

    void SetGlow(Material? glow)
    {
        foreach (var renderer in all_Renders)
        {
            renderer.Glow = glow;
            if (ShowsOnlyWhileGlowing)
                renderer.Enabled = glow is not null;
        }
    }
}

/// <summary>Pulses the one material with which everything glows.</summary>
public sealed class OutlineAnimation : Behaviour
{
    public Material GlowMaterial;

    int IsInvert = 1;

    protected override void Update()
    {
        var alpha = GlowMaterial.Color.A + IsInvert * 0.02f;
        IsInvert = alpha switch { <= 0 => 1, >= 0.75f => -1, _ => IsInvert };
        GlowMaterial.Color = GlowMaterial.Color.WithAlpha(alpha);
    }
}
