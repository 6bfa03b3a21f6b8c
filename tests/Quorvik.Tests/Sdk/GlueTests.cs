using System.Runtime.CompilerServices;
using VessaSDK;
using VessaSDK.Internal;

namespace Quorvik.Tests.Sdk;

public sealed class GlueTests
{
    [Fact]
    public void The_scheduler_delivers_three_messages_a_frame_and_drops_those_whose_callback_has_gone()
    {
        Device.Boot(new());
        var scheduler = VessaScheduler.VessaMainScheduler();
        Listener listener = new([]);
        QueueForgotten(scheduler, listener.Heard);
        GC.Collect();
        for (int key = 1; key <= 5; key++)
            scheduler.IntoMessageQueue(listener, new(key, 0, Message.TypeNothing, null));

        Device.Step();
        Assert.Equal([1, 2], listener.Heard);
        Device.Step();
        Assert.Equal([1, 2, 3, 4, 5], listener.Heard);
    }

    [Fact]
    public async Task Without_the_native_agent_the_start_goes_on_and_the_log_has_where_the_call_failed()
    {
        List<(LogLevel, string)> lines = [];
        void Listen(LogLevel level, string line) => lines.Add((level, line));
        Log.Written += Listen;
        try
        {
            await Task.Run(VessaSyncContextUtils.Install);
            Assert.False(VessaSyncContextUtils.IsVessaThread());
        }
        finally
        {
            Log.Written -= Listen;
        }
        var (level, text) = Assert.Single(lines);
        Assert.Equal(LogLevel.Error, level);
        Assert.StartsWith("No native agent: at VessaSDK.Internal.VessaSyncContextUtils.VessaAgent_VessaStarted()", text);
        Assert.Contains("at VessaSDK.Internal.VessaSyncContextUtils.VessaStarted()", text);
        Assert.DoesNotContain(":line", text);
    }

    [Fact]
    public void A_message_gives_its_data_only_as_its_own_type()
    {
        Message text = new(1, 2, Message.TypeString, "hi"u8.ToArray()), bytes = text with { DataType = Message.TypeBytes };
        Assert.Equal("hi", text.CovertData<string>());
        Assert.Throws<InvalidCastException>(bytes.CovertData<string>);
        Assert.Equal("""{ "Key": 1, "State": 2, "Type": 2, "RawData": "68-69"}""", bytes.ToString());
    }

    [Fact]
    public void An_entrance_text_needs_two_numbers() =>
        Assert.Equal([new(12, 34, null), new(12, 34, "p"), null, null], new[] { "12#34", "12#34#p#q", "12#x#y", "12" }.Select(GameInfo.Create));

    [MethodImpl(MethodImplOptions.NoInlining)]
    [Fact]
    public void The_folders_lie_where_the_native_side_says_and_else_in_the_data_folder()
    {
        string root = Directory.CreateTempSubdirectory("glue-").FullName;
        try
        {
            Device.Boot(new() { DataFolder = root });
            SDKHelper.Host = new FilesOnlyHost(root + "/native");
            Assert.Equal(root + "/cache/VessaSaved", PathUtils.CacheDir);
            Assert.True(Directory.Exists(root + "/native/VessaSaved/map") && Directory.Exists(root + "/native/VessaSaved/saved"));
        }
        finally
        {
            SDKHelper.Host = null;
            Directory.Delete(root, recursive: true);
        }
    }

    static void QueueForgotten(VessaScheduler scheduler, List<int> heard) =>
        scheduler.IntoMessageQueue(new Listener(heard), new(0, 0, Message.TypeNothing, null));

    sealed record Listener(List<int> Heard) : IMessageCallback
    {
        public void OnMessageReceived(Message msg) => Heard.Add(msg.Key);
    }

    sealed class FilesOnlyHost(string folder) : ISdkHost
    {
        public object? Call(string method, params object[] arguments) =>
            method.EndsWith("ProxyUtils.filesDir", StringComparison.Ordinal) ? folder : throw new MissingMethodException(method);
    }
}
