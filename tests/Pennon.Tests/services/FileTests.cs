/*
 * Checks what is written to disk and how values look as text: records, plain files, compressed
 * bytes, lists, vectors and rotations. The file tests work in a temporary folder, which the
 * runtime is given as its data folder, so a path such as /saves/profile can be looked up there
 * directly. Failures are read from the memory logger handed to the same runtime.
 */
using System.Globalization;
using System.Text.Json;
using Pennon.Engine.Logging;
using Pennon.Engine.Storage;
using VornUtils;
using VornUtils.Dao;
using VornUtils.Json;
using JsonText = Extensions.Utils.Json;

namespace Pennon.Tests.Services;

public sealed class FileTests : IDisposable
{
    private static readonly JsonSerializerOptions Converters = new()
    {
        Converters = { new Vector2JsonConverter(), new Vector3JsonConverter(), new NullableQuaternionJsonConverter() },
    };

    private readonly TempFolder _data = new();
    private readonly MemoryLogger _logged = new();
    private readonly Runtime _runtime;

    public FileTests() =>
        _runtime = new Runtime(new HostSettings { Logger = _logged, DataFolder = new DataFolder(_data.Path) });

    /// <summary>
    /// The runtime goes first, because it was set up on the folder that is disposed of after it.
    /// </summary>
    public void Dispose()
    {
        _runtime.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_record_is_kept_in_its_file_until_it_is_removed()
    {
        var dao = new LocalStorageDao<Profile>("/saves/profile");
        Assert.Null(dao.Load());
        Assert.False(Directory.Exists(_data["saves"]));

        var profile = new Profile { Name = "Åse", Place = new Vector3(1f, 2.5f, -3f) };
        dao.Save(profile);
        // A second dao does the loading, so a value remembered only by the first instance would
        // not pass.
        Assert.Equal(profile, new LocalStorageDao<Profile>("/saves/profile").Load());
        // The file holds the JSON as Base64, so it has to be decoded before its start can be
        // compared.
        Assert.StartsWith("{\"Name\":", File.ReadAllText(_data["saves/profile"]).Base64Decode());

        dao.Remove();
        Assert.Null(dao.Load());
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_old_file()
    {
        FileHandling.CreateDirectoryIfDoesntExistAndWriteAllText(_data["notes"], "old");
        // A directory stands where the new text is first written, notes.new, so the write fails
        // before the old file is touched.
        Directory.CreateDirectory(_data["notes.new"]);

        FileHandling.CreateDirectoryIfDoesntExistAndWriteAllText(_data["notes"], "new");

        Assert.Equal("old", File.ReadAllText(_data["notes"]));
        Assert.Single(_logged.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(900)]
    public void Compressed_bytes_come_back_from_a_file_that_was_longer_before(int count)
    {
        var (data, pool) = (new byte[1000], new DataPool());
        new Random(1).NextBytes(data);
        // The old file has 5000 bytes, more than the new content, so a write that did not cut the
        // file would leave a tail and fail the length check.
        File.WriteAllBytes(_data["packed"], new byte[5000]);

        // Compress returns the number of bytes it put in the buffer. Position carries that count
        // to the writer, which must write only that part of the buffer.
        pool.Position = (int)GZipUtils.Compress(data, count, pool.Buffer);
        FileHandling.CreateDirectoryIfDoesntExistAndWriteBytes(_data["packed"], pool);

        Assert.Equal(pool.Position, new FileInfo(_data["packed"]).Length);
        Assert.Equal(data[..count], GZipUtils.DecompressFile(_data["packed"]));
        // Random bytes hardly shrink, so 1000 of them cannot fit in 100, and an array of fixed
        // size cannot grow.
        Assert.Throws<NotSupportedException>(() => GZipUtils.Compress(data, data.Length, new byte[100]));
    }

    [Fact]
    public void A_list_is_a_plain_json_array()
    {
        List<Profile> profiles = [new() { Name = "A" }, new() { Name = "B" }];

        var text = JsonText.Serialize(profiles);

        Assert.StartsWith("[{\"Name\":\"A\"", text);
        Assert.Equal(profiles, JsonText.Deserialize<List<Profile>>(text));
    }

    [Fact]
    public void Vectors_are_written_alike_in_every_culture_and_read_with_either_decimal_mark()
    {
        var (usual, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        comma.NumberFormat.NumberDecimalSeparator = ",";
        // The culture belongs to the running thread, so the finally block must put it back even
        // when an assert fails.
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal("\"1|2.5|-3\"", JsonSerializer.Serialize(new Vector3(1f, 2.5f, -3f), Converters));
            // 2,5 is read as 2.5, and the third part, 9, is ignored because a Vector2 needs two.
            Assert.Equal(new Vector2(0.5f, 2.5f), JsonSerializer.Deserialize<Vector2>("\"0.5|2,5|9\"", Converters));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        // Two parts are too few for a Vector3, and a bare number is refused because the form is a
        // string.
        Assert.Throws<FormatException>(() => JsonSerializer.Deserialize<Vector3>("\"1|2\"", Converters));
        Assert.Throws<FormatException>(() => JsonSerializer.Deserialize<Vector3>("7", Converters));
    }

    [Fact]
    public void An_optional_rotation_may_be_null()
    {
        // The parts stand in the order x, y, z, w, so 0.6 is y and 0.8 is w.
        const string text = """[null,"0|0.6|0|0.8"]""";

        var rotations = JsonSerializer.Deserialize<Quaternion?[]>(text, Converters);

        Assert.Equal([null, new Quaternion(0f, 0.6f, 0f, 0.8f)], rotations);
        Assert.Equal(text, JsonSerializer.Serialize(rotations, Converters));
    }

    /// <summary>
    /// A record compares its fields by value, which lets the asserts match a loaded profile with
    /// the saved one.
    /// </summary>
    public sealed record Profile
    {
        public string? Name;
        public Vector3 Place;
    }
}
