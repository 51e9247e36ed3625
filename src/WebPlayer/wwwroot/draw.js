// Draws the game's display list (its flat form, laid out in docs/display-list.md) on a 2D canvas: the same
// items, clips and label lines that the PNG snapshots are drawn from. Bitmap coordinates are 800 x 480 screen
// pixels, origin top-left, y down; the canvas's own scale is applied on top of every transform.
import { FlatLayout as L, ItemKind } from './flat-layout.js';

// Tinted copies kept per image: a colour tween makes a new tint every frame, and a sprite's copies must not pile up.
const TINTS_KEPT = 8;

// Label texts kept before the table starts again, so that texts made on the fly cannot pile up.
const LINE_TEXTS_KEPT = 4096;

// The floats behind the bytes the game shares for the length of the call, read in place.
function floats(view) {
  const bytes = view._unsafe_create_view();
  return new Float32Array(bytes.buffer, bytes.byteOffset, bytes.byteLength / 4);
}

export function createDrawer() {
  let strings = [];
  let epoch = -1;
  const images = new Map();
  let refused = false;

  function takeStrings(tableEpoch, added) {
    if (tableEpoch !== epoch) {
      strings = [];
      lineTexts = [];
      lineTextCount = 0;
      epoch = tableEpoch;
    }
    if (added) {
      for (const s of added) {
        strings.push(s);
      }
    }
  }

  // An image is drawn once it has loaded; until then, or when it cannot be had, its item shows as a placeholder.
  function imageAt(path) {
    let entry = images.get(path);
    if (entry === undefined) {
      entry = { image: new Image(), ready: false, tints: new Map() };
      entry.image.onload = () => { entry.ready = true; };
      entry.image.src = path;
      images.set(path, entry);
    }
    return entry.ready ? entry : null;
  }

  function rgba(f, at, alpha) {
    return `rgba(${Math.round(f[at] * 255)},${Math.round(f[at + 1] * 255)},${Math.round(f[at + 2] * 255)},${alpha ?? f[at + 3]})`;
  }

  // The colour the context was last given outside a save, so that an item of the same colour as the one before
  // it sets nothing: a colour given to a canvas is parsed each time, whatever it was before. Forgotten at the
  // start of each frame, since the context may have been set by something else in between.
  let fillR = -1, fillG = -1, fillB = -1, fillA = -1;

  function forget() {
    fillR = -1;
  }

  function fill(g, f, at) {
    if (f[at] !== fillR || f[at + 1] !== fillG || f[at + 2] !== fillB || f[at + 3] !== fillA) {
      fillR = f[at];
      fillG = f[at + 1];
      fillB = f[at + 2];
      fillA = f[at + 3];
      g.fillStyle = rgba(f, at);
    }
  }

  // A line's text, cut from its string and kept, by the string's number, until the string table starts over:
  // most labels stay the same from frame to frame.
  let lineTexts = [];
  let lineTextCount = 0;

  function lineOf(f, l) {
    const id = f[l + L.LineString], start = f[l + L.LineCharacters], length = f[l + L.LineCharacters + 1];
    const ellipsis = f[l + L.LineEllipsis] ? 1 : 0;
    const cuts = lineTexts[id] ?? (lineTexts[id] = new Map());
    const key = (start * 1048576 + length) * 2 + ellipsis;
    let line = cuts.get(key);
    if (line === undefined) {
      const source = strings[id] ?? '';
      line = { text: source.substr(start, length) + (ellipsis ? '\u2026' : '') };
      if (++lineTextCount > LINE_TEXTS_KEPT) {
        lineTexts = [];
        lineTextCount = 0;
      } else {
        cuts.set(key, line);
      }
    }
    return line;
  }

  // Every line is drawn in one font, scaled to its size by the transform: a font given to a canvas is parsed
  // each time it is set, which cost more than drawing the labels, and the glyphs come out the same.
  const FONT_SIZE = 16;
  const FONT = `${FONT_SIZE}px sans-serif`;

  function drawLines(g, f, linesAt, lineStride, first, count, size, sx, sy) {
    const k = size / FONT_SIZE;
    for (let i = 0; i < count; i++) {
      const l = linesAt + (first + i) * lineStride;
      g.setTransform(sx * k, 0, 0, sy * k, f[l + L.LineCentre] * sx, f[l + L.LineCentre + 1] * sy);
      g.fillText(lineOf(f, l).text, 0, 0);
    }
  }

  // The image over the rectangle, upright: the item's transform has y up.
  function drawImage(g, entry, f, at, x0, y0, w, h) {
    const tint = at + L.ItemTint;
    g.globalAlpha = f[tint + 3];
    g.transform(1, 0, 0, -1, 0, y0 + y0 + h);
    g.drawImage(f[tint] === 1 && f[tint + 1] === 1 && f[tint + 2] === 1 ? entry.image : tinted(entry, f, tint), x0, y0, w, h);
    g.globalAlpha = 1;
  }

  // The image multiplied by the tint's colour, its own alpha kept: made once per image and tint, then kept.
  function tinted(entry, f, tint) {
    const colour = rgba(f, tint, 1);
    let c = entry.tints.get(colour);
    if (c !== undefined) {
      return c;
    }
    if (entry.tints.size >= TINTS_KEPT) {
      entry.tints.delete(entry.tints.keys().next().value);
    }
    const image = entry.image;
    c = document.createElement('canvas');
    c.width = image.naturalWidth;
    c.height = image.naturalHeight;
    const t = c.getContext('2d');
    t.drawImage(image, 0, 0);
    t.globalCompositeOperation = 'multiply';
    t.fillStyle = colour;
    t.fillRect(0, 0, c.width, c.height);
    t.globalCompositeOperation = 'destination-in';
    t.drawImage(image, 0, 0);
    entry.tints.set(colour, c);
    return c;
  }

  // Draws the list f (a Float32Array) into g, a context whose bitmap is sx x sy times the screen. An item is
  // clipped to what is filled of its rectangle, as the snapshots' rasterizer does (a clip smooths the edge once
  // more, and both must show the same pixels), and so drawn between a save and a restore; a text item of no
  // scroll list needs neither. Its colour is set before the save, so that the restore keeps it and the next item
  // of the same colour sets nothing.
  function render(g, f, sx, sy) {
    const set = at => g.setTransform(f[at] * sx, f[at + 1] * sy, f[at + 2] * sx, f[at + 3] * sy, f[at + 4] * sx, f[at + 5] * sy);
    const itemCount = f[L.HeaderItems], itemStride = f[L.HeaderItems + 1], itemsAt = f[L.HeaderItems + 2];
    const clipStride = f[L.HeaderClips + 1], clipsAt = f[L.HeaderClips + 2];
    const lineStride = f[L.HeaderLines + 1], linesAt = f[L.HeaderLines + 2];
    forget();
    g.setTransform(sx, 0, 0, sy, 0, 0);
    g.textAlign = 'center';
    g.textBaseline = 'middle';
    g.font = FONT;
    g.fillStyle = rgba(f, L.HeaderClear, 1);
    g.fillRect(0, 0, f[L.HeaderSize], f[L.HeaderSize + 1]);
    for (let i = 0; i < itemCount; i++) {
      const at = itemsAt + i * itemStride;
      const kind = f[at + L.ItemKind];
      const firstClip = f[at + L.ItemClips], clipCount = f[at + L.ItemClips + 1];
      const size = f[at + L.ItemFontSize], firstLine = f[at + L.ItemLines], lineCount = f[at + L.ItemLines + 1];
      if (kind === ItemKind.Text) {
        fill(g, f, at + L.ItemTextColor);
      }
      const path = kind === ItemKind.Image ? f[at + L.ItemImagePath] : -1;
      const image = path >= 0 ? imageAt(strings[path]) : null;
      const labelled = kind !== ItemKind.Text && !image && lineCount > 0 && size > 0;
      if (kind !== ItemKind.Text && !image) {
        fill(g, f, at + L.ItemPaint);
      }
      const clipped = clipCount > 0 || kind !== ItemKind.Text;
      if (clipped) {
        g.save();
      }
      for (let k = 0; k < clipCount; k++) {
        const c = clipsAt + (firstClip + k) * clipStride;
        set(c + L.ClipTransform);
        const r = c + L.ClipRect;
        g.beginPath();
        g.rect(f[r], f[r + 1], f[r + 2] - f[r], f[r + 3] - f[r + 1]);
        g.clip();
      }
      if (kind === ItemKind.Text) {
        drawLines(g, f, linesAt, lineStride, firstLine, lineCount, size, sx, sy);
      } else {
        set(at + L.ItemTransform);
        const r = at + L.ItemRect;
        const x0 = f[r], y0 = f[r + 1], w = f[r + 2] - x0, h = f[r + 3] - y0;
        g.beginPath();
        g.rect(x0, y0, w * f[at + L.ItemFill], h);
        g.clip();
        if (image) {
          drawImage(g, image, f, at, x0, y0, w, h);
        } else {
          g.fillRect(x0, y0, w, h);
          if (labelled) {
            // Set inside the save: the restore puts back the paint's colour that the cache knows.
            g.fillStyle = rgba(f, at + L.ItemTextColor);
            drawLines(g, f, linesAt, lineStride, firstLine, lineCount, size, sx, sy);
          }
        }
      }
      if (clipped) {
        g.restore();
      }
    }
  }

  // A list of a layout this page does not know would be misread: it is not drawn, and the console says so once.
  function readable(f) {
    if (f.length >= L.HeaderLength && f[L.HeaderVersion] === L.Version) {
      return true;
    }
    if (!refused) {
      refused = true;
      const version = f.length > L.HeaderVersion ? f[L.HeaderVersion] : 'none';
      console.error(`The game sent a display list of layout version ${version} (${f.length} floats); this page draws version ${L.Version} only, so nothing is drawn.`);
    }
    return false;
  }

  return {
    // Draws a frame on the page's canvas.
    draw(canvas, context, view, tableEpoch, added) {
      takeStrings(tableEpoch, added);
      const f = floats(view);
      if (readable(f)) {
        render(context, f, canvas.width / f[L.HeaderSize], canvas.height / f[L.HeaderSize + 1]);
      }
    },
    // Draws a frame at the screen's own size and copies its pixels (RGBA, top row first) into target.
    rasterize(view, tableEpoch, added, target) {
      takeStrings(tableEpoch, added);
      const f = floats(view);
      if (!readable(f)) {
        return;
      }
      const c = document.createElement('canvas');
      c.width = f[L.HeaderSize];
      c.height = f[L.HeaderSize + 1];
      const g = c.getContext('2d', { alpha: false, willReadFrequently: true });
      render(g, f, 1, 1);
      const pixels = g.getImageData(0, 0, c.width, c.height).data;
      target.set(new Uint8Array(pixels.buffer, pixels.byteOffset, pixels.byteLength));
    },
  };
}
