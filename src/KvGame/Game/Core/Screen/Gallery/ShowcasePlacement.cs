namespace KvGame;

/// <summary>How high a showcase must stand to clear a line below it. Its base may sink behind whatever draws that line.</summary>
public readonly record struct ShowcasePlacement(float HalfHeight, float BaseHeight, float EditOffsetY)
{
    private const float LiftThatSinksTheBase = 2;

    public static ShowcasePlacement Of(Showcase? showcase) => showcase is null
        ? new(4.98f, 0.9f, 0)
        : new(showcase.ShowcaseHeight / 2, showcase.ShowcaseBaseHeight, showcase.ShowcaseEditOffsetY);

    public float DefaultY(float line, bool areAdsRemoved) =>
        line + HalfHeight is > 0 and var lift ? lift - (areAdsRemoved ? 0 : BaseHeight) : 0;

    public float EditY(float line) =>
        line + HalfHeight is > 0 and var lift ? EditOffsetY + lift - (lift >= LiftThatSinksTheBase ? BaseHeight : 0) : 0;
}
