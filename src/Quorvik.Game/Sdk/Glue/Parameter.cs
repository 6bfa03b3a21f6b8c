using Quorvik.Game;

namespace VessaSDK;

/// <summary>The way to the SDK's own helper class, which is reached through the host like everything native.</summary>
public static class Parameter
{
    const string ClassName = "com.zq.vessa.android.ProxyUtils";

    static readonly WeakReference<ISdkHost?> ProxyClass = new(null);

    public static ISdkHost Agent => ProxyFromAndroid();

    static ISdkHost ProxyFromAndroid()
    {
        if (!ProxyClass.TryGetTarget(out var handle))
            ProxyClass.SetTarget(handle = new ClassHandle());
        return handle;
    }

    sealed class ClassHandle : ISdkHost
    {
        public object? Call(string method, params object[] arguments) => SDKHelper.Call($"{ClassName}.{method}", arguments);
    }
}
