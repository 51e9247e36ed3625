// Draws the game's display list (its flat form, laid out in docs/display-list.md) on a 2D canvas: the same
// items, clips and label lines that the PNG snapshots are drawn from. Bitmap coordinates are 800 x 480 screen
// pixels, origin top-left, y down; the canvas's own scale is applied on top of every transform.

const HEADER = 20;

// The floats behind the bytes the game shares for the length of the call, read in place.
function floats(view) {
  const bytes = view._unsafe_create_view();
  return new Float32Array(bytes.buffer, bytes.byteOffset, bytes.byteLength / 4);
}

export function createDrawer() {
  let strings = [];
  let epoch = -1;
  const images = new Map();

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
      entry = { image: new Image(), ready: false };
      entry.image.onload = () => { entry.ready = true; };
      entry.image.src = path;
      images.set(path, entry);
    }
    return entry.ready ? entry.image : null;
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
      const source = strings[f[l + 2]] ?? '';
      const text = source.substr(f[l + 3], f[l + 4]) + (f[l + 5] ? '\u2026' : '');
      g.fillText(text, f[l], f[l + 1]);
    }
  }

  function drawImage(g, image, f, at, x0, y0, w, h) {
    const alpha = f[at + 15];
    g.globalAlpha = alpha;
    g.transform(1, 0, 0, -1, 0, y0 + y0 + h);
    if (f[at + 12] === 1 && f[at + 13] === 1 && f[at + 14] === 1) {
      g.drawImage(image, x0, y0, w, h);
    } else {
      g.drawImage(tinted(image, f, at), x0, y0, w, h);
    }
    g.globalAlpha = 1;
  }

  // The image multiplied by the tint's colour, its own alpha kept.
  function tinted(image, f, at) {
    const c = document.createElement('canvas');
    c.width = image.naturalWidth;
    c.height = image.naturalHeight;
    const t = c.getContext('2d');
    t.drawImage(image, 0, 0);
    t.globalCompositeOperation = 'multiply';
    t.fillStyle = rgba(f, at + 12, 1);
    t.fillRect(0, 0, c.width, c.height);
    t.globalCompositeOperation = 'destination-in';
    t.drawImage(image, 0, 0);
    return c;
  }

  // Draws the list f (a Float32Array) into g, a context whose bitmap is sx x sy times the screen.
  function render(g, f, sx, sy) {
    const set = (a, b, c, d, e, ff) => g.setTransform(a * sx, b * sy, c * sx, d * sy, e * sx, ff * sy);
    const itemCount = f[6], itemStride = f[7], itemsAt = f[8];
    const clipStride = f[10], clipsAt = f[11];
    const lineStride = f[13], linesAt = f[14];
    g.setTransform(sx, 0, 0, sy, 0, 0);
    g.fillStyle = rgba(f, 3, 1);
    g.fillRect(0, 0, f[1], f[2]);
    for (let i = 0; i < itemCount; i++) {
      const at = itemsAt + i * itemStride;
      const kind = f[at];
      g.save();
      const firstClip = f[at + 32], clipCount = f[at + 33];
      for (let k = 0; k < clipCount; k++) {
        const c = clipsAt + (firstClip + k) * clipStride;
        set(f[c], f[c + 1], f[c + 2], f[c + 3], f[c + 4], f[c + 5]);
        g.beginPath();
        g.rect(f[c + 6], f[c + 7], f[c + 8] - f[c + 6], f[c + 9] - f[c + 7]);
        g.clip();
      }
      const size = f[at + 25], firstLine = f[at + 30], lineCount = f[at + 31];
      if (kind === 3) {
        g.setTransform(sx, 0, 0, sy, 0, 0);
        drawLines(g, f, linesAt, lineStride, firstLine, lineCount, size, rgba(f, at + 26));
        g.restore();
        continue;
      }
      set(f[at + 1], f[at + 2], f[at + 3], f[at + 4], f[at + 5], f[at + 6]);
      const x0 = f[at + 7], y0 = f[at + 8], w = f[at + 9] - x0, h = f[at + 10] - y0;
      g.beginPath();
      g.rect(x0, y0, w * f[at + 11], h);
      g.clip();
      const image = kind === 0 && f[at + 24] >= 0 ? imageAt(strings[f[at + 24]]) : null;
      if (image) {
        drawImage(g, image, f, at, x0, y0, w, h);
      } else {
        g.fillStyle = rgba(f, at + 16);
        g.fillRect(x0, y0, w, h);
        if (lineCount > 0 && size > 0) {
          g.setTransform(sx, 0, 0, sy, 0, 0);
          drawLines(g, f, linesAt, lineStride, firstLine, lineCount, size, rgba(f, at + 26));
        }
      }
      g.restore();
    }
  }

  return {
    // Draws a frame on the page's canvas.
    draw(canvas, context, view, tableEpoch, added) {
      takeStrings(tableEpoch, added);
      const f = floats(view);
      if (f.length < HEADER || f[0] !== 1) {
        return;
      }
      render(context, f, canvas.width / f[1], canvas.height / f[2]);
    },
    // Draws a frame at the screen's own size and copies its pixels (RGBA, top row first) into target.
    rasterize(view, tableEpoch, added, target) {
      takeStrings(tableEpoch, added);
      const f = floats(view);
      const c = document.createElement('canvas');
      c.width = f[1];
      c.height = f[2];
      const g = c.getContext('2d', { alpha: false, willReadFrequently: true });
      render(g, f, 1, 1);
      const pixels = g.getImageData(0, 0, c.width, c.height).data;
      target.set(new Uint8Array(pixels.buffer, pixels.byteOffset, pixels.byteLength));
    },
  };
}
