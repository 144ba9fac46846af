/*
 * Imitates construction by class name: the name selects the ad format, and the result is a
 * SampleNativeUnit that reports to the given listener. Unknown names and wrong arguments throw.
 */
namespace Octile.Platform;

/// <summary>A bridge whose far side holds the two classes of the in-house ad library and nothing else.</summary>
internal sealed class SampleJavaBridge(IAdNetwork network) : IJavaBridge
{
    public object CurrentActivity { get; } = new();

    public IJavaObject Construct(string className, params object[] arguments)
    {
        var format = className switch
        {
            NativeAdClasses.Interstitial => AdFormat.Interstitial,
            NativeAdClasses.Rewarded => AdFormat.Rewarded,
            _ => throw new TypeLoadException($"There is no class {className}."),
        };
        // Exactly two arguments fit, in this order: the very object that CurrentActivity returns,
        // then a proxy that names the listener interface.
        return arguments is [var activity, IJavaProxy { InterfaceName: NativeAdClasses.Listener } listener]
            && activity == CurrentActivity
            ? new SampleNativeUnit(network, format, listener)
            : throw new MissingMethodException($"{className} is made from the activity and a listener.");
    }
}
