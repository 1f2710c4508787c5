namespace Brisko.Game.Core;

public static class RuntimeServices
{
    /// <summary>A service that the host may leave out, such as analytics or ads.</summary>
    public static T? OptionalService<T>(this Runtime runtime) where T : class
    {
        try
        {
            return runtime.Service<T>();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
