// Draws the game's display list (its flat form, laid out in docs/display-list.md) on a 2D canvas: the same
// items, clips and label lines that the PNG snapshots are drawn from. Bitmap coordinates are 800 x 480 screen
// pixels, origin top-left, y down; the canvas's own scale is applied on top of every transform.
import { FlatLayout as L, ItemKind } from './flat-layout.js';

// Tinted copies kept per image: a colour tween makes a new tint every frame, and a sprite's copies must not pile up.
const TINTS_KEPT = 8;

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

  function drawLines(g, f, linesAt, lineStride, first, count, size, colour) {
    g.font = `${size}px sans-serif`;
    g.textAlign = 'center';
    g.textBaseline = 'middle';
    g.fillStyle = colour;
    for (let i = 0; i < count; i++) {
      const l = linesAt + (first + i) * lineStride;
      const source = strings[f[l + L.LineString]] ?? '';
      const text = source.substr(f[l + L.LineCharacters], f[l + L.LineCharacters + 1]) + (f[l + L.LineEllipsis] ? '\u2026' : '');
      g.fillText(text, f[l + L.LineCentre], f[l + L.LineCentre + 1]);
    }
  }

  function drawImage(g, entry, f, at, x0, y0, w, h) {
    const tint = at + L.ItemTint;
    g.globalAlpha = f[tint + 3];
    g.transform(1, 0, 0, -1, 0, y0 + y0 + h);
    if (f[tint] === 1 && f[tint + 1] === 1 && f[tint + 2] === 1) {
      g.drawImage(entry.image, x0, y0, w, h);
    } else {
      g.drawImage(tinted(entry, f, tint), x0, y0, w, h);
    }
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

  // Draws the list f (a Float32Array) into g, a context whose bitmap is sx x sy times the screen.
  function render(g, f, sx, sy) {
    const set = at => g.setTransform(f[at] * sx, f[at + 1] * sy, f[at + 2] * sx, f[at + 3] * sy, f[at + 4] * sx, f[at + 5] * sy);
    const itemCount = f[L.HeaderItems], itemStride = f[L.HeaderItems + 1], itemsAt = f[L.HeaderItems + 2];
    const clipStride = f[L.HeaderClips + 1], clipsAt = f[L.HeaderClips + 2];
    const lineStride = f[L.HeaderLines + 1], linesAt = f[L.HeaderLines + 2];
    g.setTransform(sx, 0, 0, sy, 0, 0);
    g.fillStyle = rgba(f, L.HeaderClear, 1);
    g.fillRect(0, 0, f[L.HeaderSize], f[L.HeaderSize + 1]);
    for (let i = 0; i < itemCount; i++) {
      const at = itemsAt + i * itemStride;
      const kind = f[at + L.ItemKind];
      g.save();
      const firstClip = f[at + L.ItemClips], clipCount = f[at + L.ItemClips + 1];
      for (let k = 0; k < clipCount; k++) {
        const c = clipsAt + (firstClip + k) * clipStride;
        set(c + L.ClipTransform);
        const r = c + L.ClipRect;
        g.beginPath();
        g.rect(f[r], f[r + 1], f[r + 2] - f[r], f[r + 3] - f[r + 1]);
        g.clip();
      }
      const size = f[at + L.ItemFontSize], firstLine = f[at + L.ItemLines], lineCount = f[at + L.ItemLines + 1];
      if (kind === ItemKind.Text) {
        g.setTransform(sx, 0, 0, sy, 0, 0);
        drawLines(g, f, linesAt, lineStride, firstLine, lineCount, size, rgba(f, at + L.ItemTextColor));
        g.restore();
        continue;
      }
      set(at + L.ItemTransform);
      const r = at + L.ItemRect;
      const x0 = f[r], y0 = f[r + 1], w = f[r + 2] - x0, h = f[r + 3] - y0;
      g.beginPath();
      g.rect(x0, y0, w * f[at + L.ItemFill], h);
      g.clip();
      const path = f[at + L.ItemImagePath];
      const image = kind === ItemKind.Image && path >= 0 ? imageAt(strings[path]) : null;
      if (image) {
        drawImage(g, image, f, at, x0, y0, w, h);
      } else {
        g.fillStyle = rgba(f, at + L.ItemPaint);
        g.fillRect(x0, y0, w, h);
        if (lineCount > 0 && size > 0) {
          g.setTransform(sx, 0, 0, sy, 0, 0);
          drawLines(g, f, linesAt, lineStride, firstLine, lineCount, size, rgba(f, at + L.ItemTextColor));
        }
      }
      g.restore();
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
