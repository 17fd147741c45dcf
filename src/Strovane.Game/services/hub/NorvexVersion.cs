/*
 * Joins the constants into one display string; GetVersion returns "house - 1.11.0" for the present
 * values.
 */
namespace Strovane.Game;

public static class NorvexVersion
{
    public const string mediation = "house";
    public const int major_number = 1;
    public const int minor_number = 11;
    public const int patch_number = 0;

    public static string GetVersion() => $"{mediation} - {major_number}.{minor_number}.{patch_number}";
}
