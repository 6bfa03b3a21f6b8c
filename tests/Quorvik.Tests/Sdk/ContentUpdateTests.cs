/*
 * Runs the content update of ResUpdateManager against a small HTTP server on the loopback address.
 * A test fills served and Redirects, then calls Update, which starts the game and takes turns
 * between answering one connection and advancing one frame until the manager is done. Answer
 * records each requested name before it replies with a redirect, a served text or a 404. The tests
 * then compare the requested names and the files in the cache folder with what they expect.
 * ResUpdateManager.Limits is static, so Dispose puts the default back after each test.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using VessaSDK;

namespace Quorvik.Tests.Sdk;

/// <summary>The update against a real HTTP server on this computer.</summary>
public sealed class ContentUpdateTests : Installation, IDisposable
{
    const string Prefix = "/o/config%2F", Suffix = "?alt=media", ErrorPage = "Not here";

    /// <summary>
    /// Keys are names as they stand in the request, still percent-escaped, and so are the entries
    /// of requested.
    /// </summary>
    readonly Dictionary<string, string> served = [];
    readonly List<string> requested = [];
    /// <summary>
    /// Bytes written by Endless, counted in whole chunks after each write that succeeded.
    /// </summary>
    long endlessSent;

    static string Md5(string text) => Utils.GetMd5(Encoding.UTF8.GetBytes(text));

    static string Local(string name) => File.ReadAllText(Path.Combine(PathUtils.CacheDir, name));

    [Fact]
    public void A_first_start_seeds_the_cache_and_only_an_older_cache_is_seeded_again()
    {
        Start();
        string table = Assets.ReadText("Configs/Language-cn"), order = Assets.ReadText("Configs/cn-sort");
        Assert.Equal($"Language-cn.txt|{Md5(table)}\ncn-sort.txt|{Md5(order)}\n", Local("FileHash.txt"));
        Assert.Equal("1.4.0.0", Local("Version.txt"));

        foreach (var (version, expected) in new[] { ("1.4.0.2", "changed"), ("1.3.9.9", order) })
        {
            File.WriteAllText(Path.Combine(PathUtils.CacheDir, "Version.txt"), version);
            File.WriteAllText(Path.Combine(PathUtils.CacheDir, "cn-sort.txt"), "changed");
            Start().SolveWorm().Won();
            Assert.Equal(expected, Local("cn-sort.txt"));
        }
    }

    [Fact]
    public void Only_what_differs_is_fetched_in_order_and_under_an_escaped_name()
    {
        (served["Version.txt"], served["cn-sort.txt"], served["a%20%26b%23.txt"]) = ("1.4.0.1", "new order", "extra");
        // Of the four lines, the first and last differ from the cache and are fetched.
        // Language-cn.txt carries the hash of the text already there, and the line with two bars
        // is no name and hash pair, so neither causes a request.
        served["FileHash.txt"] = $"cn-sort.txt|{Md5("new order")}\nLanguage-cn.txt|{Md5(Assets.ReadText("Configs/Language-cn"))}\n"
            + $"two|bars|ignored\na &b#.txt|{Md5("extra")}\n";
        Update();
        Assert.Equal(["Version.txt", "FileHash.txt", "cn-sort.txt", "a%20%26b%23.txt"], requested);
        Assert.Equal(("new order", "extra"), (Local("cn-sort.txt"), Local("a &b#.txt")));
        // The list is stored exactly as served, with the ignored line still in it.
        Assert.Equal(("1.4.0.1", served["FileHash.txt"]), (Local("Version.txt"), Local("FileHash.txt")));
    }

    [Fact]
    public void A_seeded_folder_can_stand_in_for_the_server()
    {
        var player = Start();
        string server = Path.Combine(Folder, "server");
        ResUpdateManager._Instance.SaveResourcesToLocal(server, () =>
        {
            File.WriteAllText(Path.Combine(server, "Version.txt"), "1.4.0.1");
            File.WriteAllText(Path.Combine(server, "extra.txt"), "extra");
            File.AppendAllText(Path.Combine(server, "FileHash.txt"), $"extra.txt|{Md5("extra")}\n");
        });
        Assert.Equal(Local("cn-sort.txt"), File.ReadAllText(Path.Combine(server, "cn-sort.txt")));

        ResUpdateManager._Instance.ResUpdateLocalTest(server);
        player.Frames(5);
        Assert.Equal(("1.4.0.1", "extra"), (Local("Version.txt"), Local("extra.txt")));
    }

    [Theory]
    [InlineData("1.4.0.0", "good.txt|GOOD", 1)]
    [InlineData("1.5.0.0", "good.txt|GOOD", 1)]
    [InlineData("1.4.1", "good.txt|GOOD", 1)]
    [InlineData("1.4.0.x", "good.txt|GOOD", 1)]
    [InlineData(null, "good.txt|GOOD", 1)]
    [InlineData("1.4.0.1", null, 2)]
    [InlineData("1.4.0.1", "", 2)]
    [InlineData("1.4.0.1", "good.txt|GOOD\ngood.txt|GOOD", 2)]
    [InlineData("1.4.0.1", "../good.txt|GOOD", 2)]
    [InlineData("1.4.0.1", "..\\good.txt|GOOD", 2)]
    [InlineData("1.4.0.1", "good.txt|123abc", 3)]
    [InlineData("1.4.0.1", "missing.txt|ERROR\ngood.txt|GOOD", 3)]
    [InlineData("1.4.0.1", "good.txt|GOOD\nmissing.txt|ERROR", 4)]
    [InlineData("1.4.0.1", "good.txt|GOOD\nbig.txt|BIG", 4)]
    [InlineData("1.4.0.1", "good.txt|GOOD\nfar.txt|GOOD", 4)]
    [InlineData("1.4.0.1", "good.txt|GOOD\nnear.txt|GOOD\nalso.txt|GOOD\nmore.txt|GOOD", 2)]
    public void A_pass_that_cannot_go_on_stops_there_and_changes_nothing(string? version, string? list, int requests)
    {
        (served["good.txt"], served["big.txt"]) = ("good", new string('b', 5000));
        // The same server under another host name. Following it would make a fifth request, and
        // the row expects four.
        Redirects["far.txt"] = "http://localhost:{0}/o/config%2Fgood.txt?alt=media";
        ResUpdateManager.Limits = ResUpdateManager.UpdateLimits.Default with { MaxFileBytes = 4096, MaxFiles = 3 };
        if (version is not null)
            served["Version.txt"] = version;
        // Attributes take only constants, so the rows hold words that become hashes here. ERROR is
        // the hash of the 404 page, which leaves the status as the only ground for refusing it;
        // BIG is likewise correct, which leaves only the size.
        if (list is not null)
            served["FileHash.txt"] = list.Replace("GOOD", Md5("good")).Replace("ERROR", Md5(ErrorPage)).Replace("BIG", Md5(served["big.txt"]));
        // Seeds the cache first; otherwise the seeding done by the start inside Update would show
        // up as a change.
        Start();
        var before = Snapshot();
        Update();
        Assert.Equal(requests, requested.Count);
        Assert.Equal(before, Snapshot());

        Dictionary<string, string> Snapshot() =>
            Directory.GetFiles(Folder, "*.txt", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllText);
    }

    [Fact]
    public void An_endless_file_is_given_up_at_its_bound()
    {
        ResUpdateManager.Limits = ResUpdateManager.UpdateLimits.Default with { MaxFileBytes = 4096 };
        served["Version.txt"] = "1.4.0.1";
        served["FileHash.txt"] = $"endless.txt|{Md5("e")}\n";
        Update();
        Assert.Equal("endless.txt", requested[^1]);
        // The bound of 64 MiB is far above the 4096 bytes allowed, because the server can push
        // more into the socket buffers than the game ever reads.
        Assert.InRange(endlessSent, 1, 64 << 20);
    }

    [Fact]
    public void A_pass_out_of_time_asks_for_nothing_more()
    {
        // With no time at all, not even the version is requested.
        ResUpdateManager.Limits = ResUpdateManager.UpdateLimits.Default with { MaxTime = TimeSpan.Zero };
        served["Version.txt"] = "1.4.0.1";
        Update();
        Assert.Empty(requested);
    }

    [Fact]
    public void A_redirect_within_the_site_is_followed()
    {
        (served["Version.txt"], served["good.txt"]) = ("1.4.0.1", "good");
        Redirects["near.txt"] = "/o/config%2Fgood.txt?alt=media";
        served["FileHash.txt"] = $"near.txt|{Md5("good")}\n";
        Update();
        // The redirect target is a request of its own, but the file is saved under the name in the
        // list.
        Assert.Equal(["Version.txt", "FileHash.txt", "near.txt", "good.txt"], requested);
        Assert.Equal("good", Local("near.txt"));
    }

    [Fact]
    public void A_link_in_the_cache_is_replaced_and_the_file_it_points_at_is_left_alone()
    {
        Start();
        string outside = Path.Combine(Folder, "outside.txt"), link = Path.Combine(PathUtils.CacheDir, "cn-sort.txt");
        File.WriteAllText(outside, "mine");
        // A symbolic link cannot be created where a file already exists.
        File.Delete(link);
        File.CreateSymbolicLink(link, outside);
        (served["Version.txt"], served["cn-sort.txt"]) = ("1.4.0.1", "new order");
        served["FileHash.txt"] = $"cn-sort.txt|{Md5("new order")}\n";
        Update();
        // A null LinkTarget means that a plain file now stands there. Writing through the link
        // would have changed the outside file instead.
        Assert.Equal(("mine", "new order", null), (File.ReadAllText(outside), Local("cn-sort.txt"), new FileInfo(link).LinkTarget));
    }

    [Fact]
    public void A_link_in_place_of_the_cache_folder_is_replaced_and_the_folder_it_points_at_is_left_alone()
    {
        Start();
        string cache = Path.Combine(Folder, "cache"), outside = Directory.CreateDirectory(Path.Combine(Folder, "outside")).FullName;
        Directory.Delete(cache, recursive: true);
        Directory.CreateSymbolicLink(cache, outside);
        File.WriteAllText(Path.Combine(outside, "cn-sort.txt"), "mine");
        (served["Version.txt"], served["cn-sort.txt"]) = ("1.4.0.1", "new order");
        served["FileHash.txt"] = $"cn-sort.txt|{Md5("new order")}\n";
        Update();
        // Nothing was added to the folder behind the link, not even a version or hash list.
        Assert.Equal(["cn-sort.txt"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal(("mine", null), (File.ReadAllText(Path.Combine(outside, "cn-sort.txt")), new DirectoryInfo(cache).LinkTarget));
        Assert.Equal(("1.4.0.1", "new order"), (Local("Version.txt"), Local("cn-sort.txt")));
    }

    [Fact]
    public void The_password_in_the_address_is_never_written_to_the_log()
    {
        (served["Version.txt"], Redirects["loop.txt"]) = ("1.4.0.1", "/o/config%2Floop.txt?alt=media");
        served["FileHash.txt"] = $"loop.txt|{Md5("good")}\n";
        var logged = Update("player:hunter2@").Logged;
        Assert.DoesNotContain(logged, line => line.Contains("hunter2", StringComparison.Ordinal));
        // The host follows directly after the scheme, so the user part was cut out and not just
        // masked.
        Assert.Contains(logged, line => line.StartsWith("loop.txt: Redirect refused: http://127.0.0.1:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Hides the base method. As the class names IDisposable again, a call through the interface
    /// also lands here, and the base has to be called by hand.
    /// </summary>
    public new void Dispose()
    {
        ResUpdateManager.Limits = ResUpdateManager.UpdateLimits.Default;
        base.Dispose();
    }

    /// <summary>Names answered with a redirect to this address; {0} is the server's port.</summary>
    Dictionary<string, string> Redirects { get; } = [];

    Player Update(string userInfo = "")
    {
        using TcpListener server = new(IPAddress.Loopback, 0);
        server.Start();
        // Doubled braces leave a literal {0} in the address for the file name.
        Settings.UpdateAddress = $"http://{userInfo}{server.LocalEndpoint}{Prefix}{{0}}{Suffix}";
        var player = Start();
        // The condition runs on this thread, so the server and the game's frames share the
        // dictionaries without locks. After 30 seconds without an end the assertion fails.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // Accepting without a waiting connection would block, and the game would get no more
            // frames to make one.
            if (server.Pending())
                Answer(server);
            player.Frames(1);
            return ResUpdateManager._Instance.IsDone;
        }, TimeSpan.FromSeconds(30)));
        return player;
    }

    void Answer(TcpListener server)
    {
        using var client = server.AcceptTcpClient();
        StreamReader request = new(client.GetStream());
        // Cuts the fixed prefix and suffix off the path: "/o/config%2FVersion.txt?alt=media"
        // becomes "Version.txt".
        string name = request.ReadLine()!.Split(' ')[1][Prefix.Length..^Suffix.Length];
        // Reads the headers up to the empty line. Closing a socket with unread input can reset the
        // connection before the reply arrives.
        while (request.ReadLine() is { Length: > 0 })
            continue;
        requested.Add(name);
        var stream = client.GetStream();
        if (name == "endless.txt")
        {
            Endless(stream);
            return;
        }
        if (Redirects.TryGetValue(name, out string? target))
        {
            // Only targets that contain {0} get the port; a relative one passes through unchanged.
            string location = string.Format(CultureInfo.InvariantCulture, target, ((IPEndPoint)server.LocalEndpoint).Port);
            stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 302 Found\r\nLocation: {location}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"));
            return;
        }
        var (status, body) = served.TryGetValue(name, out string? file) ? ("200 OK", file) : ("404 Not Found", ErrorPage);
        // The length counts characters, which equals the bytes as long as the served texts are
        // ASCII.
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
    }

    /// <summary>A body with no length that goes on until the game hangs up.</summary>
    void Endless(NetworkStream stream)
    {
        stream.Write("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"u8);
        var chunk = new byte[65536];
        Array.Fill(chunk, (byte)'e');
        try
        {
            // Ends at 2 GiB even if nobody hangs up. The long literal is needed, since 1 << 31 is
            // negative as an int. No frame runs during this loop, because Update waits for it on
            // the same thread.
            for (; endlessSent < 1L << 31; endlessSent += chunk.Length)
                stream.Write(chunk);
        }
        catch (IOException)
        {
            // The game stopped reading, as it should.
        }
    }
}
