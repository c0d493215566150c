/*
 * Checks NetRequest against local LoopbackServers and shipped files, and then the Services
 * settings that a file in the user's folder can override. A request test registers its answers
 * with Serve, starts a request, steps the world once and reads the outcome; the servers record
 * what they received, so a test can also prove what was not sent. The settings tests write the
 * file first and then ask Services for values.
 */
using System.Diagnostics;
using System.Net;
using System.Text;

namespace Headway.Tests;

public sealed class NetRequestTests
{
    [Fact]
    public void AFormIsPostedWithItsHeadersAndTheAnswerArrivesInTheNextFrame() => TestWorld.Run(world =>
    {
        using var server = new LoopbackServer();
        server.Serve("upload", "принято");
        var form = new NetForm().Add("kind", "face").AddFile("photo", [1, 2, 3], "image.png", "image/png");
        using var request =
            NetRequest.Post(server.Address + "upload", form, new Dictionary<string, string> { ["x-token"] = "t" });
        // The wait on Completion begins before the frame is stepped, so that the continuation is
        // really suspended and its thread shows where completion resumes callers.
        var resumedOn = ThreadAfter(request.Completion);
        Assert.False(request.IsDone);
        world.Frames();

        Assert.Equal((200, "принято", 1f), (request.Status, request.Text, request.Progress));
        // The continuation may run slightly after the request is done. Waiting for it here also
        // means that reading Result below cannot block.
        world.WaitUntil(() => resumedOn.IsCompleted, seconds: 0.05f);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn.Result);
        var sent = Assert.Single(server.Requests);
        Assert.Equal(("POST", "t"), (sent.Method, sent.Headers["x-token"]));
        // Latin-1 maps each byte to one character, so the binary body can be searched as text and
        // the file's bytes 1, 2, 3 appear as such. The (?s) option lets the dots run across line
        // breaks.
        Assert.Matches(
            "(?s)name=kind.*face.*image/png.*filename=image.png.*\u0001\u0002\u0003",
            Encoding.Latin1.GetString(sent.Body));
    });

    /// <summary>
    /// Status 0 means that no answer was obtained and counts as a network error. A missing shipped
    /// file is an answer: 404 gives Failed true but IsNetworkError false.
    /// </summary>
    [Theory]
    [InlineData("shipped:langs.json", 200)]
    [InlineData("shipped:absent.json", 404)]
    [InlineData("shipped:../Headway.Game.dll", 0)]
    [InlineData("file:///etc/hostname", 0)]
    [InlineData("", 0)]
    public void OnlyTheShippedFolderAndTheWebCanBeAsked(string address, int status) => TestWorld.Run(world =>
    {
        using var request = NetRequest.Get(address);
        world.Frames();
        Assert.Equal(
            (status, status != 200, status == 0), (request.Status, request.Failed, request.IsNetworkError));
        Assert.Equal(status == 200, request.Bytes.Length > 0);
    });

    [Fact]
    public void ASilentServerEndsInATimeOutOrAnAbort() => TestWorld.Run(world =>
    {
        using var server = new LoopbackServer();
        server.Serve("silent", _ => null);
        using var limited = NetRequest.Get(server.Address + "silent", timeOutSeconds: 0.1f);
        using var abandoned = NetRequest.Get(server.Address + "silent");
        // Aborted before any frame has run, so the abort must be reported even for a request that
        // has hardly begun.
        abandoned.Abort();
        world.Frames();
        Assert.Equal(("Request timed out", "Request aborted"), (limited.Error, abandoned.Error));
    });

    [Theory]
    [InlineData(HttpStatusCode.TemporaryRedirect, false)]
    [InlineData(HttpStatusCode.PermanentRedirect, false)]
    [InlineData(HttpStatusCode.Found, false)]
    [InlineData(HttpStatusCode.TemporaryRedirect, true)]
    public void ARedirectIsFollowedOnlyOnTheSameServer(HttpStatusCode status, bool isSameServer) =>
        TestWorld.Run(world =>
        {
            const string Secret = "aSecretThatStaysHome";
            using var asked = new LoopbackServer();
            using var elsewhere = new LoopbackServer();
            var target = (isSameServer ? asked : elsewhere).Address + "moved";
            asked.Serve("upload", _ => LoopbackServer.Answer.MovedTo(target, status));
            asked.Serve("moved", "arrived");
            elsewhere.Serve("moved", "arrived");
            // The secret travels in the body, the query and a header, so a leak by any of these
            // ways would show.
            var form = new NetForm().AddFile("photo", Encoding.ASCII.GetBytes(Secret), "image.png", "image/png");
            using var request = NetRequest.Post(
                $"{asked.Address}upload?key={Secret}", form, new Dictionary<string, string> { ["x-token"] = Secret });
            world.Frames();

            var arrived = asked.Requests.Concat(elsewhere.Requests).Where(sent => sent.Path == "moved").ToList();
            if (isSameServer)
            {
                Assert.Equal((200, "arrived"), (request.Status, request.Text));
                // A temporary redirect (307) keeps method and body, so the form has to be sent
                // again in full to the new address.
                Assert.Contains(Secret, Encoding.Latin1.GetString(Assert.Single(arrived).Body));
                return;
            }

            // The refusal is reported as a fault of its own: neither the redirect's status nor any
            // text reaches the caller.
            Assert.Equal((NetFault.Elsewhere, 0, ""), (request.Fault, request.Status, request.Text));
            Assert.Empty(elsewhere.Requests);
            var said = Assert.Single(world.Logged, entry => entry.Message.Contains("another server"));
            // The log names host and port only; the full address could carry the query and with it
            // the secret.
            Assert.Contains(new Uri(elsewhere.Address).Authority, said.Message);
            Assert.DoesNotContain(world.Logged, entry => entry.Message.Contains(Secret));
        });

    [Fact]
    public void AServerThatSendsAByteAtATimeIsGivenUpOnTheWholeOrOneThatNeverEnds() => TestWorld.Run(world =>
    {
        using var server = new LoopbackServer();
        server.Serve("slow", _ => LoopbackServer.Answer.Trickle(new byte[100], TimeSpan.FromSeconds(0.4)));
        // 64 << 20 is 67,108,864 bytes, so this answer exceeds 64 MiB by a single byte.
        server.Serve("large", _ => LoopbackServer.Answer.OfLength((64 << 20) + 1));

        // Sending the cap's worth takes seconds on a busy machine, so the endless answer keeps the usual patience.
        using (var large = NetRequest.Get(server.Address + "large"))
        {
            world.Frames();
            Assert.Equal(NetFault.TooLarge, large.Fault);
        }

        // Silence may last 1 s and the whole request 1.5 s. Bytes come every 0.4 s, so the silence
        // limit alone would not normally end the trickle; the overall limit has to.
        NetRequest.Patience = new NetPatience(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1.5));
        var started = Stopwatch.GetTimestamp();
        using var slow = NetRequest.Get(server.Address + "slow");
        world.Frames();

        // The trickle alone would take 40 s; a busy test run has delayed the give-up by over 4 s, so the bound
        // only asks that the request was not waited out. A busy run can also hold the server past a second between
        // two bytes, and the silence then gives up first, at a second and more.
        Assert.Equal(NetFault.TooSlow, slow.Fault);
        Assert.InRange(Stopwatch.GetElapsedTime(started).TotalSeconds, 1, 20);
    });

    [Theory]
    [InlineData("""{ "storePage": "https://example.org/" }""", "https://example.org/")]
    [InlineData("{ broken", "")]
    public void ThePlayersServicesFileOverridesSettingBySetting(string file, string storePage) => TestWorld.Run(_ =>
    {
        Folder.UserData.Write(Services.FileName, file);
        // The file names only storePage, so levelServer keeps its shipped value; a file that
        // cannot be parsed must leave that value alone too.
        Assert.Equal((storePage, "shipped:server/"), (Services.Get("storePage"), Services.Get("levelServer")));
    });

    [Theory]
    [InlineData("folder")]
    [InlineData("file")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void SettingsThatOthersMayWriteAreIgnored(string shared) => TestWorld.Run(world =>
    {
        world.ExpectError("");
        Folder.UserData.Write(Services.FileName, """{ "storePage": "https://planted.example/" }""");
        // Write access to the folder matters as much as to the file, since on Unix it lets others
        // replace the file.
        var path = shared == "folder" ? Folder.UserData.Root : Folder.UserData.FullPath(Services.FileName);
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.OtherWrite);
        Assert.Equal("", Services.Get("storePage"));
        Assert.Contains(world.Logged, entry => entry.Message.Contains("since others may write to it"));
    });

    /// <summary>
    /// Runs up to the await on the caller's thread. The await captures the caller's synchronisation
    /// context, so the returned id is that of the thread on which the context resumes it.
    /// </summary>
    private static async Task<int> ThreadAfter(Task task)
    {
        await task;
        return Environment.CurrentManagedThreadId;
    }
}
