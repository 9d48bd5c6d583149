/*
 * Checks the map file format at two levels: LayerCode, which shortens runs of equal cells, and
 * Serialize and Deserialize, which move the layers, object slots and camera of MapManager to and
 * from bytes. Files for the reading tests come from MapFileImage, damaged on purpose where a
 * refusal is expected. Deserialize fills static arrays, so tests that compare states take copies
 * with Layers first.
 */
using VelmoW.Map;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Map.MapManager;

namespace Velmo.Game.Tests;

public class MapFileTests
{
    /// <summary>
    /// A coded run costs four bytes, so three equal cells stay as they are and four are coded. 255
    /// is the marker and cannot stand as a cell value, so it is written as 0.
    /// </summary>
    [Theory]
    [InlineData("5 5 5 5 5 2 2 255 7", "05 FF 05 00 02 02 00 07")]
    [InlineData("9 9 9 9", "09 FF 04 00")]
    [InlineData("9 9 9", "09 09 09")]
    [InlineData("255 255 255", "00 00 00")]
    [InlineData("1 2 1", "01 02 01")]
    public void RunsOfFourOrMoreAreCodedWithTheMarker(string cells, string code)
    {
        byte[] values = [.. cells.Split(' ').Select(byte.Parse)];
        var output = new byte[16];
        int length = LayerCode.Encode(values, output);
        Assert.Equal(code, Convert.ToHexString(output, 0, length).Chunk(2).Select(pair => new string(pair)).Aggregate((a, b) => $"{a} {b}"));
        var decoded = new byte[values.Length];
        Assert.True(LayerCode.TryDecode(output.AsSpan(0, length), decoded));
        // The result is compared with the cells after validation, because a 255 comes back as 0.
        Assert.Equal(values.Select(LayerCode.validation), decoded);
    }

    [Fact]
    public void WholeLayersCodeAsShortAsTheyCan()
    {
        var output = new byte[MapFileImage.Cells];
        Assert.Equal(4, LayerCode.Encode(new byte[MapFileImage.Cells], output));
        // 40960 is 0xA000, stored low byte first as 00 A0.
        Assert.Equal([0x00, 0xFF, 0x00, 0xA0], output[..4]);
        byte[] alternating = [.. Enumerable.Range(0, MapFileImage.Cells).Select(i => (byte)(i % 2))];
        // Without runs the code is as long as the layer, so a buffer of 40960 bytes is just enough
        // here. One that is too small gives -1.
        Assert.Equal(MapFileImage.Cells, LayerCode.Encode(alternating, output));
        Assert.Equal(-1, LayerCode.Encode(alternating, new byte[100]));
    }

    /// <summary>
    /// Each code is read into five cells. In turn they have a length cut short, a marker without a
    /// value before it, a run of zero, a run of six, only four cells, and one cell left over after
    /// a full run.
    /// </summary>
    [Theory]
    [InlineData("01 FF 05")]
    [InlineData("FF 05 00")]
    [InlineData("01 FF 00 00")]
    [InlineData("01 FF 06 00")]
    [InlineData("01 01 01 01")]
    [InlineData("01 FF 05 00 02")]
    public void ACodeThatDoesNotFillTheLayerExactlyIsRefused(string code) =>
        Assert.False(LayerCode.TryDecode(Convert.FromHexString(code.Replace(" ", "")), new byte[5]));

    [Fact]
    public void WhatIsWrittenReadsBackTheSame() => OnEmptyMap(() =>
    {
        VelmoW.Main.PutMapObject(Ground, 3, 4, 0, 0, 0, 0);
        VelmoW.Main.PutMapObject(Building(17, 1), 3, 4, 1, 0, 12, 3);
        SetObjData(OBJ_INDEX_ENTER, 6, 1, 2, 3, 9, 1);
        SetObjData(OBJ_INDEX_SHRINE, 3, 4, 0, 20, 20, 2);
        // The objects were put into the chips, but the file is written from the layers, so they
        // must be copied over first.
        SetClassData(VelmoW.Main.mapChips);
        byte[] file = CopyTmpData(Serialize(4, -9.66f, 53, false));
        byte[][] before = Layers();

        // Init empties the map in between, so what is compared afterwards has to come from the
        // file.
        Init();
        Deserialize(file, 4, false);
        Assert.Equal(before, Layers());
        Assert.Equal((-9.66f, 53f), (cameraX, cameraY));
        Assert.Equal((6, 1, 2, 3f, 9f, 1f), (objTypes[0], objNumbers[0], objDirections[0], xs[0], ys[0], zs[0]));
        Assert.Equal((0x51, 0x58, 5, 4), (file[0], file[1], file[2], file[3]));
    });

    [Fact]
    public void OlderVersionsStayReadable() => OnEmptyMap(() =>
    {
        var image = new MapFileImage { Version = 1, CameraX = -9, CameraY = 53 }.Cell(2, 2, 0, 1, 5);
        // Version 1 has only six layers, so this slot number is never written and the slots must
        // read as 0.
        image.Layers[6][7] = 9;
        Deserialize(image.ToBytes(), 1, false);
        Assert.Equal((-9f, 53f), (cameraX, cameraY));
        Assert.Equal((1, 5), (types[2 + 64], numbers[2 + 64]));
        Assert.All(pbis, pbi => Assert.Equal(0, pbi));

        // A version above 5 is read in the layout of version 5, with the fraction of the camera
        // and the skin layer intact.
        var later = new MapFileImage { Version = 6 }.Cell(1, 1, 1, 1, 12);
        later.Layers[7][33 + 1024] = 3;
        Deserialize(later.ToBytes(), 1, false);
        Assert.Equal((1.5f, 12, 3), (cameraX, numbers[33 + 1024], skinNumbers[33 + 1024]));
    });

    [Fact]
    public void SlotsOfStaffThatCannotBeAreReadAsEmpty() => OnEmptyMap(() =>
    {
        var image = new MapFileImage();
        // Slots 5 and 6 share type and number and differ in direction: 4 empties the slot, though
        // its position stays, while 3 is accepted. Slot 12 loses its position too.
        image.Slots[5] = (5, 2, 4, 7, 8, 2);
        image.Slots[6] = (5, 2, 3, 7, 9, 2);
        image.Slots[7] = (9, 1, 0, 1, 1, 1);
        image.Slots[12] = (3, 39, 0, 5, 5, 1);
        Deserialize(image.ToBytes(), 1, false);
        Assert.Equal((0, 0, 0, 7f, 8f), (objTypes[5], objNumbers[5], objDirections[5], xs[5], ys[5]));
        Assert.Equal((5, 2, 3), (objTypes[6], objNumbers[6], objDirections[6]));
        Assert.Equal(0, objTypes[7]);
        Assert.Equal((0, 0f), (objTypes[12], xs[12]));
    });

    /// <summary>
    /// A stored 0 fits any map. Otherwise the number must equal the one asked for, unless the file
    /// is loaded as a copy.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false, null)]
    [InlineData(2, 3, false, "map data is invalid.")]
    [InlineData(2, 3, true, null)]
    [InlineData(3, 3, false, null)]
    public void TheMapNumberMustFitUnlessTheFileFitsAnyMap(byte stored, int loadedAs, bool isCopyMap, string? message) => OnEmptyMap(() =>
    {
        byte[] file = new MapFileImage { MapNumber = stored }.ToBytes();
        if (message == null) Deserialize(file, loadedAs, isCopyMap);
        else Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Deserialize(file, loadedAs, isCopyMap)).Message);
    });

    /// <summary>
    /// A missing file, a short one and a foreign one have messages of their own; everything else is
    /// "invalid". 1952 is the shortest head of 32 bytes plus 128 records of 15, which leaves no
    /// room for layers. Offsets 12 and 16 hold the coded lengths of the first two layers. Raising
    /// the first from 4 to 8 makes it take in the next layer's run as well, twice 40960 cells.
    /// </summary>
    public static TheoryData<string, Func<MapFileImage, byte[]>, string> Damages => new()
    {
        { "nothing", _ => null!, "map data is null." },
        { "too short", image => image.ToBytes()[..1952], "map data.Length is too short." },
        { "another kind", image => [.. image.ToBytes().Select((b, i) => i == 1 ? (byte)'Y' : b)], "map data is not qx-data." },
        { "cut short", image => image.ToBytes()[..^1], "map data is invalid." },
        { "a layer too long", image => SetInt(image.ToBytes(), 12, 9999), "map data is invalid." },
        { "a negative layer", image => SetInt(image.ToBytes(), 16, -4), "map data is invalid." },
        { "a layer of too few cells", image => WithCell(image, 40, 1, 1, 0).ToBytes() is var file ? SetInt(file, 12, 8) : [], "map data is invalid." },
        { "no such object", image => image.Cell(3, 3, 3, 3, 53).ToBytes(), "map data is invalid." },
        { "no such direction", image => image.Cell(3, 3, 3, 1, 5, direction: 1).ToBytes(), "map data is invalid." },
        { "a cell outside its object", image => image.Cell(3, 3, 3, 3, 21, cz: 3).ToBytes(), "map data is invalid." },
        { "no such building slot", image => image.Cell(3, 3, 3, 3, 21, pbi: 64).ToBytes(), "map data is invalid." },
        { "no number for a position", image => NaNAt(image, 9), "map data is invalid." },
        { "no number for the camera", image => new MapFileImage { CameraY = float.PositiveInfinity }.ToBytes(), "map data is invalid." },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileChangesNothing(string damage, Func<MapFileImage, byte[]> make, string message) => OnEmptyMap(() =>
    {
        // A valid file is loaded first to give a known state. The damaged one carries camera -3,
        // so a reader that stored anything before it had checked the whole file would show up in
        // the camera or the layers.
        Deserialize(new MapFileImage { CameraX = 7 }.Cell(1, 1, 0, 1, 5).ToBytes(), 1, false);
        byte[][] before = Layers();
        var exception = Assert.Throws<InvalidDataException>(() => Deserialize(make(new MapFileImage { CameraX = -3 }), 1, false));
        Assert.True(message == exception.Message, damage);
        Assert.Equal(before, Layers());
        Assert.Equal(7f, cameraX);
    });

    /// <summary>
    /// The copies are needed because loading overwrites these arrays; without them a state would be
    /// compared with itself. The order is that of the layers in the file.
    /// </summary>
    static byte[][] Layers() => [.. new[] { types, numbers, directions, cxs, cys, czs, pbis, skinNumbers }.Select(layer => layer.ToArray())];

    static MapFileImage WithCell(MapFileImage image, int x, int y, int z, byte type)
    {
        image.Layers[0][x] = type;
        return image;
    }

    /// <summary>
    /// The array is changed in place and returned only so that the call fits into an expression.
    /// </summary>
    static byte[] SetInt(byte[] file, int offset, int value)
    {
        BitConverter.GetBytes(value).CopyTo(file, offset);
        return file;
    }

    static byte[] NaNAt(MapFileImage image, int slot)
    {
        var file = image.ToBytes();
        // A record is 15 bytes: type, number and direction, then x at 3, y at 7 and z at 11. This
        // overwrites y.
        BitConverter.GetBytes(float.NaN).CopyTo(file, image.SlotOffset(file) + 15 * slot + 7);
        return file;
    }
}
