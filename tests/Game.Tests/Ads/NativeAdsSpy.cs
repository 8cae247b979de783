/*
 * Install puts a generated proxy into OutsideServices.Current, after which calls to the native-ads
 * library arrive in Invoke, are noted and then passed on.
 */
using System.Reflection;
using Talvane.Services;
using Talvane.Services.NativeAds;

namespace Talvane.Game.Tests.Ads;

/// <summary>Stands in front of the native-ads library and notes each call on its way through.</summary>
public class NativeAdsSpy : DispatchProxy
{
    /// <summary>
    /// Read while the spy is being built, before Install replaces the service, so calls go on to
    /// the real target and not back to the spy.
    /// </summary>
    private readonly IAdsActivityBridge library = OutsideServices.Current.NativeAds;

    public List<string> Calls { get; } = [];
    public IAdCallbackListener? Listener { get; private set; }

    public static NativeAdsSpy Install()
    {
        IAdsActivityBridge spy = Create<IAdsActivityBridge, NativeAdsSpy>();
        OutsideServices.Current = OutsideServices.Current with { NativeAds = spy };
        return (NativeAdsSpy)spy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        Calls.Add(targetMethod!.Name);
        // A call without a listener keeps the one seen before.
        Listener = args!.OfType<IAdCallbackListener>().FirstOrDefault() ?? Listener;
        return targetMethod.Invoke(library, args);
    }
}
