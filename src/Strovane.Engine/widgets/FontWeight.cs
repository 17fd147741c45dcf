namespace Strovane.Engine;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}
